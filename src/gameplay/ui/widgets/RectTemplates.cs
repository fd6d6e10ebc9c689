namespace VornGame.UI;

static class RectTemplates
{
    /// <summary>A copy of a placed template, under the template's own parent.</summary>
    public static UiRect CopyBeside(this UiRect template) => (UiRect)template.Object.Copy(template.Parent).Transform;
}
