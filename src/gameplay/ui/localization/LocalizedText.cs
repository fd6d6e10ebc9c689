namespace Vorn.Gameplay;

/// <summary>Writes one text of the language file into the <see cref="Label"/> on its own object, once.</summary>
public sealed class LocalizedText : Component
{
    public required LocalizedArea locTag { get; init; }
    public required string key { get; init; }

    protected override void OnCreate()
    {
        var textComponent = Object.Require<Label>();
        textComponent.Text = new TextKey(locTag, key).Text;
    }
}
