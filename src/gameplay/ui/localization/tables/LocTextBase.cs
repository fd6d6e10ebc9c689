namespace MyTools.Localizator.Text;

/// <summary>Shows one text of the <see cref="Localizator"/>, and follows the language while it is enabled.</summary>
public abstract class LocTextBase : MonoValidate
{
    public required string m_Key { get; init; }

    public void UpdateLoc() => OnUpdateLoc(Localizator.GetLocalizedValue(m_Key));

    protected virtual void Enable() { }

    protected virtual void Disable() { }

    protected abstract void OnUpdateLoc(string str);

    protected sealed override void OnEnable()
    {
        Localizator.OnLangChanged += UpdateLoc;
        UpdateLoc();
        Enable();
    }

    protected sealed override void OnDisable()
    {
        Localizator.OnLangChanged -= UpdateLoc;
        Disable();
    }
}
