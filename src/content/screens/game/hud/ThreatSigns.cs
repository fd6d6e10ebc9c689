namespace Vorn.Content;

/// <summary>The signs that the creature sees the player and that it gives chase.</summary>
static class ThreatSigns
{
    // Only strips along the sides: a veil over the whole view would halve the frame rate of a software renderer.
    const float EdgeWidth = 110;
    const float SignsTop = 82;

    public static SceneObject Seen(UiRect parent)
    {
        var sign = parent.Child("Seen").Pin(Alignment.Top, new(0, 34), new(0, -SignsTop)).Chip(Theme.Creature);
        sign.Symbol(Icons.Eye, Theme.Creature, size: 22);
        sign.Phrase(Texts.Game("Seen"), Theme.Overline.In(Theme.Creature));
        return sign.Hidden().Object;
    }

    public static SceneObject Chased(UiRect parent)
    {
        var alarm = parent.Child("Chased");
        var edges = alarm.Child("Edges");
        edges.Add(new Throb { Group = edges.Add(new UiGroup()), BeatsPerSecond = 1.7f });
        foreach (var side in (int[])[1, -1])
        {
            var edge = edges.Child("Edge")
                .Pin(Alignment.Center, new(EdgeWidth, Screen.Height), new(side * (EdgeWidth - Screen.Width) / 2, 0));
            edge.LocalScale = new(side, 1, 1);
            edge.Picture(Plates.Fade, Color.Hex(0xFF1828, 0.7f));
        }

        var sign = alarm.Child("Sign").Pin(Alignment.Top, new(0, 34), new(0, -SignsTop - 40)).Chip(Theme.Danger);
        sign.Symbol(Icons.Warning, Theme.Danger);
        sign.Phrase(Texts.Game("Chased"), Theme.Overline.In(Theme.Danger));
        return alarm.Hidden().Object;
    }
}
