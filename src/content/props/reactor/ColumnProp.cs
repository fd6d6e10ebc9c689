using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>A workbench column: one part of the multitool, afloat behind a force field, under a display.</summary>
public static class ColumnProp
{
    const int Sides = 10;
    const float LetterSpacing = 0.05f;
    const float Radius = 0.5f, Table = 1, Hood = 2.05f, Top = 3.3f;

    /// <summary>The height of a notice's em, in metres: from 4 m away about as tall on the screen as the HUD's words.</summary>
    public const float NoticeSize = 0.13f;

    static readonly Vector3 Chamber = new(0, 1.5f, 0), Screen = new(0, 2.42f, 0.575f), Notice = new(0, 1.34f, 0.5f);
    static readonly Paint Light = Paint.Glowing(Accents.Reactor, glow: 1.8f);

    /// <param name="stage">The stage of the tool at which its part is handed out.</param>
    public static WorkbenchColumn Build(SceneObject root, int stage)
    {
        var body = root.Piece("Body", Body);
        var part = Exhibit(root.Child("Tool part", Chamber), MultitoolModels.Stages[stage]);
        var beacon = Beacon(part.Child("Beacon"));
        root.Readout($"{stage + 1}", new(0, 0.62f, 0.47f), size: 0.26f, Accents.Reactor, LetterSpacing);
        var display = root.Add(new WorkbenchDisplay
        {
            displayText = root.Readout("", Screen, size: 0.19f, Accents.Reactor, LetterSpacing),
            activeColor = GreenLight,
            inactiveColor = RedLight,
        });
        // On a dark plate across the front of the force field, whose bands would cross the letters, and large enough to be
        // read from where the column's marker shows.
        var plate = root.Piece("Notice plate", NoticePlate, Notice).Object;
        var notice = plate.Readout("", new(0, 0, 0.025f), size: NoticeSize, RedLight, spacing: 0.02f);

        var column = root.Add(new WorkbenchColumn
        {
            itemInfo = Items.Column,
            marker = root.MakeTappable(body, new(0, Top / 2, 0), new(2 * Radius, Top, 2 * Radius)),
            ID = stage,
            barrier = root.Piece("Barrier", Field).Object,
            toolPart = part,
        });
        root.Add(new ColumnNotice { Column = column, Plate = plate, Text = notice });

        var hovering = AnimationClip.Loop(seconds: 2)
            .Move(part.Transform, (1, (0, 0.07f, 0)))
            .Turn(part.Transform, time => new(0, 70 * time, 0));
        var animator = root.Add(new Animator { Graph = new AnimationGraph("column").State("held").State("offered", hovering) });
        column.OnActionEnded += _ => animator.Rebind();
        column.OnActionEnded += _ => SoundEvents.Play(Sounds.ColumnSink, part.Transform.Position);
        column.OnOpenChanged += open =>
        {
            if (open)
                display.Show();
            else
                display.Hide();

            beacon.SetActive(open);
            if (!open || column.IsSpent)
                return;

            animator.Play("offered");
            Burst.Discharge.Play(part.Transform.Position);
            SoundEvents.Play(Sounds.ColumnOpen, part.Transform.Position);
        };
        return column;
    }

    /// <summary>Shows a part from the side, centred, and as large as the chamber allows.</summary>
    static SceneObject Exhibit(SceneObject holder, Model shape)
    {
        const float Span = 0.8f;
        var bounds = shape.Parts.Select(part => part.Mesh.Bounds).Aggregate((all, next) => all.Including(next));
        var (scale, turn) = (Span / bounds.Size.Length(), Quaternion.Euler(-20, 70, 0));
        var model = shape.AddTo(new Pose(turn * -bounds.Center * scale, turn).Child(holder, "Model"));
        model.Transform.LocalScale = new(scale);
        model.BakedTint = new(2);
        return holder;
    }

    /// <summary>Calls the player over from across the hall.</summary>
    static SceneObject Beacon(SceneObject beacon)
    {
        beacon.Add(new Halo { Color = Accents.Reactor.WithAlpha(0.45f), Radius = 1.4f });
        beacon.Child("Motes", Vector3.Down * 0.5f).Add(new ParticleEmitter
        {
            Additive = true,
            Color = Accents.Reactor,
            Lifetime = 1.6f,
            Area = new(0.6f, 0, 0.6f),
            Velocity = Vector3.Up * 0.6f,
            Scatter = 0.05f,
            Size = 0.05f,
        });
        return beacon;
    }

    static readonly Model NoticePlate = Model.Of(m =>
        m.Box(Rubber * 0.5f, default, new(0.9f, 0.62f, 0.04f), bevel: 0.015f));

    static readonly Model Body = Model.Of(m =>
    {
        m.Shadow(default, 0.95f, 0.95f, spread: 0.5f);
        Pedestal(m);
        Canopy(m);
        Spine(m);
    });

    static readonly Model Field = Model.Of(m =>
    {
        const int Bands = 7;
        const float Reach = 0.43f;
        m.Lathe(new(Surface.Energy, Accents.Reactor.WithAlpha(0.07f)), default, Sides, new(Reach, Table), new(Reach, Hood));
        for (var band = 1; band < Bands; band++)
        {
            var at = Vector3.Up * float.Lerp(Table, Hood, band / (float)Bands);
            m.Lathe(new(Surface.Energy, Accents.Reactor.WithAlpha(0.4f)), at, Sides, new(Reach, -0.005f), new(Reach, 0.005f));
        }
    });

    /// <summary>The foot, with a plate for the number, and the table over which the part floats.</summary>
    static void Pedestal(ModelBuilder m)
    {
        m.Lathe(Iron, default, Sides, new(0.62f, 0), new(0.62f, 0.1f), new(0.46f, 0.22f), new(0, 0.22f));
        m.Lathe(Enamel, default, Sides, new(0.38f, 0.2f), new(0.42f, 0.8f), new(0.54f, 0.9f));
        m.Lathe(Gunmetal, default, Sides, new(0.54f, 0.9f), new(0.54f, Table), new(0, Table));
        m.Lathe(Light, default, Sides, new(0.45f, Table + 0.005f), new(0.4f, Table + 0.005f));
        m.Lathe(Steel, default, Sides, new(0.24f, Table), new(0.16f, Table + 0.07f), new(0, Table + 0.07f));
        m.Box(Rubber, new(0, 0.62f, 0.4f), new(0.26f, 0.32f, 0.12f), bevel: 0.025f);
    }

    /// <summary>The hood over the chamber, with the display on its front.</summary>
    static void Canopy(ModelBuilder m)
    {
        m.Lathe(Gunmetal, default, Sides, new(0, Hood), new(0.54f, Hood), new(0.54f, Hood + 0.1f));
        m.Lathe(Light, default, Sides, new(0.4f, Hood - 0.005f), new(0.45f, Hood - 0.005f));
        m.Lathe(Enamel, default, Sides, new(0.54f, Hood + 0.1f), new(0.5f, 2.75f), new(0.3f, 3));
        m.Lathe(Teal, default, Sides, new(0.3f, 3), new(0.3f, Top), new(0, Top));
        m.Box(Iron, Screen with { Z = 0.45f }, new(0.98f, 0.4f, 0.22f), bevel: 0.04f);
        m.Plate(Rubber * 0.4f, Screen with { Z = 0.565f }, 0.88f, 0.3f);
    }

    /// <summary>What joins the two at the back: a post, a dark backdrop for the part, and a pipe into the wall.</summary>
    static void Spine(ModelBuilder m)
    {
        m.Box(Teal, new(0, 1.45f, -0.52f), new(0.4f, 2.7f, 0.2f), bevel: 0.05f);
        for (var plate = -1; plate <= 1; plate++)
        {
            using (m.At(yaw: 36 * plate))
                m.Box(Rubber, new(0, Chamber.Y, -0.455f), new(0.31f, Hood - Table + 0.1f, 0.08f));
        }

        m.Tube(Steel, RoundShapes.Arc(new(0, Top - 0.1f, 0), new(0, 3.9f, 0), new(0, 3.85f, -1.5f)), 0.13f, sides: 8);
    }
}
