namespace Vorn.Content;

/// <summary>What stands behind and around the content of a window or a page.</summary>
public static class Frames
{
    public const float PageWidth = 1000, PageHeight = 590, Margin = 40;

    /// <summary>Where the content of a page begins, below its title.</summary>
    public const float PageTop = 112;

    /// <summary>How far a page of the menu darkens the view behind it.</summary>
    public const float PageShade = 0.6f;

    const float ButtonsRow = 46;

    /// <summary>Thinner in the middle, so that the scene behind still shows.</summary>
    static readonly Drawing Vignette = new(() => new Sprite(Texture.Compute(64, 64, wrap: TextureWrap.Clamp, colorAt: (x, y) =>
        Color.White.WithAlpha(MathF.Min(1, 0.72f + 0.15f * (new Vector2(x, y) / 31.5f - Vector2.One).LengthSquared())))));

    extension(UiRect rect)
    {
        /// <summary>Switches the object off, for a rule or a panel state to show it.</summary>
        public UiRect Hidden()
        {
            rect.Object.SetActive(false);
            return rect;
        }

        /// <summary>Makes a child that covers the screen, needs the pointer and fades in.</summary>
        public UiRect ModalLayer(string name)
        {
            var layer = rect.Child(name);
            layer.Add(new Modal());
            Entrance.AddTo(layer);
            return layer;
        }

        /// <summary>Darkens all that is behind, and keeps the pointer from it.</summary>
        public UiRect Dimmed(float alpha = UITint.ShownAlpha)
        {
            rect.Add(new Image { Sprite = Vignette, Color = Theme.Night.WithAlpha(alpha) });
            return rect;
        }

        /// <summary>Makes the backdrop that fades in behind popups or slides.</summary>
        public UITint Tint()
        {
            var tint = rect.Child("Tint");
            return tint.Add(new UITint { tintColor = Theme.Night, tintImage = tint.Add(new Image { Sprite = Vignette }) });
        }

        /// <summary>Makes a centred panel with a strip of colour along its top.</summary>
        public UiRect Card(float width, float height, Color? accent = null)
        {
            var card = rect.Child("Card").Pin(Alignment.Center, new(width, height)).Panel(Theme.Panel.WithAlpha(0.95f));
            var strip = card.Child("Strip").At(Margin, 0, 72, 3);
            strip.Picture(null, accent ?? Theme.Accent);
            strip.Add(new IgnoreLayout());
            return card;
        }

        /// <summary>Makes a large card with a title and a way back.</summary>
        public UiRect Page(string title, out Button back)
        {
            var page = rect.Card(PageWidth, PageHeight);
            page.Child("Title").At(Margin, 30, 400, ButtonsRow).Label(title, Theme.Title);
            page.Child("Rule").At(Margin, PageTop - 18, PageWidth - 2 * Margin, 1).Picture(null, Theme.Line);
            back = page.Child("Back").At(PageWidth - Margin - 160, 30, 160, ButtonsRow)
                .Button(Texts.Common("Back"), key: Shortcut.Back, icon: Icons.Back);
            return page;
        }

        /// <summary>Makes a child that shows a caption over a large figure, and returns the figure.</summary>
        public Label Figure(string caption, float x, float y, Typography? type = null)
        {
            type ??= Theme.Title;
            rect.Child("Caption").At(x, y, 200, 18).Label(caption, Theme.Overline.In(Theme.Muted));
            return rect.Child(caption).At(x, y + 18, 200, type.Size * 1.3f).Label("", type);
        }
    }
}
