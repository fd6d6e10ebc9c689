/*
 * Ties each page of a menu to the kind by which MenuScreenUI finds it and switches it on or off.
 */
namespace Vorn.Gameplay;

public enum MenuBlockType
{
    None,
    Menu,
    Shop,
    Settings,
}

/// <summary>
/// Within one screen each kind may occur once, as MenuScreenUI adds them to a dictionary, which
/// throws on a duplicate key.
/// </summary>
public sealed record MenuBlock(MenuBlockType blockType, UIScreenBlock blockScreen);

/// <summary>One page of a <see cref="MenuScreenUI"/>.</summary>
public abstract class UIScreenBlock : Component
{
    public virtual void SetActive(bool active) => Object.SetActive(active);
}

public sealed class MenuBlockUI : UIScreenBlock;

public sealed class SettingsBlockUI : UIScreenBlock;

public sealed class ShopBlockUI : UIScreenBlock;
