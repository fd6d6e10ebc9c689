/*
 * Builds a supply case that opens, throws out its loot effects and collapses, wrapped in a
 * container with a price and a loot pattern. The lid and the latches are children of the case, so
 * the clip can turn them on their own and still squash or fold everything by scaling the case
 * alone. The Apply trigger starts the clip, and its end calls EndInteraction. The models share
 * heights counted up from Legs, with the rim as the line where tub, lid and latches meet.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>An amber supply case on a trestle. Its latches pop, its lid flies up, and once emptied it folds away.</summary>
public static class LootBoxProp
{
    /// <summary>
    /// Heights add up from the floor: the rim is at 0.45 + 0.52 = 0.97 and the closed top at 1.21.
    /// </summary>
    const float Width = 1.1f, Depth = 0.68f, Legs = 0.45f, RimHeight = Legs + 0.52f, Height = RimHeight + 0.24f;
    /// <summary>
    /// Moments of the opening clip in seconds: the lid is fully up at LidUp, and the fold takes the
    /// 0.2 s from FoldsAt to the end.
    /// </summary>
    const float LidUp = 0.45f, FoldsAt = 0.85f, Seconds = 1.05f;
    /// <summary>
    /// Used both for the halo as built and as the start of its animated strength, so the glow does
    /// not jump when the clip begins.
    /// </summary>
    const float Gleam = 0.3f;

    static readonly Paint Shell = Surface.Painted.In(0xF08C1C) with { Glow = 0.12f };
    static readonly Paint Light = Paint.Glowing(Color.Hex(0xFF8A30), glow: 2);

    /// <summary>The recipe of the pool's template.</summary>
    public static SpawnedLootBox Build()
    {
        var root = new SceneObject("Loot box") { Tag = GameData.lootboxId };
        var body = root.Piece("Case", Case);
        // Placed at the rear edge of the rim, which is where the lid model has its hinge, so a
        // plain turn about X swings it open.
        var lid = body.Object.Piece("Lid", Lid, new(0, RimHeight, -Depth / 2)).Transform;
        var latches = body.Object.Piece("Latches", Latches, new(0, RimHeight - 0.12f, Depth / 2 + 0.02f)).Transform;
        var halo = body.Object.Glow(Vector3.Up * Height, Accents.Loot, radius: 1, strength: Gleam);
        var shine = new AnimatedFloat(Gleam, strength => halo.Color = Accents.Loot.WithAlpha(strength));

        var animator = root.Add<Animator>();
        var size = new Vector3(Width, Height, Depth);
        var box = root.Add(new ConsumableContainer
        {
            itemInfo = Items.LootBox,
            marker = root.MakeTappable(body, Vector3.Up * Height / 2, size),
            m_MarkerType = MarkerMode.LOOTBOX,
            cost = Economy.LootBoxCost,
            lootPattern = Economy.LootAfter(gatesOpened: 0),
            defaultSet = Economy.CommonLoot,
            soundHash = Sounds.LootBoxOpen,
        });
        // The pattern set above assumes no open gates. It is worked out again at the start of each
        // action, so the loot follows the gates open at that moment and not when the box was
        // built.
        box.OnActionBegin += _ => box.lootPattern = Economy.LootAfter(GameStateBody.Current.gatesManager.CountOpened());

        // The first 0.14 s frees the latches while the lid holds still and the case squashes. The
        // equal scale keys at 0.3 s and FoldsAt keep the case at full size between them; without
        // the second, it would start to shrink at once. The glow peaks as the lid comes to rest
        // and fades to nothing with the fold.
        var opening = AnimationClip.Once(Seconds)
            .Turn(latches, (0.14f, (110, 0, 0), Ease.Overshoot))
            .Turn(lid, (0.14f, (0, 0, 0)), (LidUp, (-105, 0, 0), Ease.Overshoot))
            .Scale(body.Transform, (0.14f, (1.03f, 0.93f, 1.03f)), (0.3f, (1, 1, 1), Ease.Overshoot), (FoldsAt, (1, 1, 1)),
                (Seconds, (0.3f, 0.02f, 0.3f), Ease.In))
            .Drive(shine, (LidUp, 0.9f), (Seconds, 0))
            .At(0.25f, () => Burst.Loot.Play(root.Transform.ToWorld(Vector3.Up * RimHeight)))
            .At(FoldsAt, () => Burst.Puff.Play(root.Transform.ToWorld(Vector3.Up * Legs)))
            .AtEnd(box.EndInteraction);
        animator.Graph = new AnimationGraph("loot box")
            .State("closed")
            .State("open", opening, on: WorldAnimations.Apply, fade: 0);
        return root.Add<SpawnedLootBox>();
    }

    static readonly Model Case = Model.Of(m =>
    {
        Trestle(m);
        Tub(m);
        StrapsAndHandles(m);
        NamePlate(m);
        Cells(m);
    });

    /// <summary>Holds the case where a player who looks straight ahead sees it open.</summary>
    static void Trestle(ModelBuilder m)
    {
        m.Shadow(default, Width - 0.2f, Depth - 0.1f);
        foreach (var side in ModelBuilder.Sides)
        {
            var x = side * 0.36f;
            m.Beam(Iron, new(x, 0.03f, -Depth / 2), new(x, 0.03f, Depth / 2), 0.1f, 0.06f);
            m.Beam(Steel, new(-0.36f, 0.06f, side * 0.26f), new(0.36f, 0.06f, side * 0.26f), 0.035f);
            foreach (var lean in ModelBuilder.Sides)
            {
                // Sets the two crossing legs 0.036 apart in depth, so that they do not lie in one
                // plane: on side 1 they stand at z = 0.242 and 0.278.
                var z = side * (0.26f + lean * 0.018f);
                m.Beam(Gunmetal, new(lean * 0.36f, 0.05f, z), new(-lean * 0.34f, Legs + 0.03f, z), 0.035f, 0.06f);
            }

            // The pin sits about where the legs cross, and reaches from 0.21 to 0.31 in depth to
            // pass through both.
            m.Cylinder(Shell, new(0, Legs / 2 + 0.04f, side * 0.21f), new(0, Legs / 2 + 0.04f, side * 0.31f), 0.05f, sides: 6);
        }
    }

    /// <summary>Hinged on its origin.</summary>
    static readonly Model Lid = Model.Of(m =>
    {
        // Moves the hinge edge to the origin and turns the axes: below, X runs along the case's
        // depth and Z along its width. That is why the sizes read Depth first and Width last.
        using var middle = m.At(new Vector3(0, 0, Depth / 2), yaw: 90);
        const float Half = Depth / 2;
        m.Box(Iron, new(0, 0.04f, 0), new(Depth, 0.05f, Width), bevel: 0.018f);
        m.Prism(Shell, default, Width - 0.06f, new(0.03f - Half, 0.06f), new(Half - 0.03f, 0.06f), new(Half - 0.03f, 0.12f),
            new(Half - 0.14f, 0.21f), new(0.14f - Half, 0.21f), new(0.03f - Half, 0.12f));
        foreach (var side in ModelBuilder.Sides)
        {
            // Follows the shell's outline 0.01 to 0.02 further out, so the bands stand proud of
            // it.
            m.Prism(Iron, new(0, 0, side * 0.36f), 0.11f, new(0.01f - Half, 0.06f), new(Half - 0.01f, 0.06f),
                new(Half - 0.01f, 0.13f), new(Half - 0.13f, 0.23f), new(0.13f - Half, 0.23f), new(0.01f - Half, 0.13f));
        }

        for (var pad = -1; pad <= 1; pad++)
            m.Box(Shell * 0.6f, new(0, 0.015f, pad * 0.33f), new(Depth - 0.16f, 0.02f, 0.28f));
        m.Box(Iron, new(0, 0.215f, 0), new(0.16f, 0.03f, 0.4f));
        m.Box(Light, new(0, 0.24f, 0), new(0.09f, 0.05f, 0.32f), bevel: 0.02f);
    });

    /// <summary>
    /// The origin is at the lower edge, about which the clip turns them. Closed, they reach from
    /// 0.85 to 1.05 and so bridge the rim at 0.97.
    /// </summary>
    static readonly Model Latches = Model.Of(m =>
    {
        foreach (var side in ModelBuilder.Sides)
            m.Box(Enamel, new(side * 0.36f, 0.1f, 0), new(0.085f, 0.2f, 0.035f), bevel: 0.012f);
    });

    /// <summary>The open half of the case, with a seam of light round its rim.</summary>
    static void Tub(ModelBuilder m)
    {
        m.Box(Shell, new(0, Legs + 0.27f, 0), new(Width - 0.06f, 0.42f, Depth - 0.06f), bevel: 0.05f);
        m.Box(Iron, new(0, RimHeight - 0.05f, 0), new(Width, 0.07f, Depth), bevel: 0.02f);
        m.Box(Light, new(0, RimHeight - 0.005f, 0), new(Width - 0.05f, 0.03f, Depth - 0.05f));
        // Lies 0.003 above the top of the light box and is 0.04 narrower on each side; the strip
        // left uncovered is the glowing seam.
        m.Patch(Rubber, new(0, RimHeight + 0.013f, 0), Width - 0.13f, Depth - 0.13f);
    }

    static void StrapsAndHandles(ModelBuilder m)
    {
        foreach (var side in ModelBuilder.Sides)
        {
            // These pads fill the gap between the leg tops at 0.48 and the underside of the tub at
            // 0.51.
            m.Box(Rubber, new(side * 0.36f, Legs + 0.04f, 0), new(0.16f, 0.08f, Depth + 0.02f), bevel: 0.025f);
            m.Box(Iron, new(side * 0.36f, Legs + 0.26f, 0), new(0.11f, 0.4f, Depth - 0.02f));
            var (eye, grip) = (new Vector3(side * 0.52f, Legs + 0.36f, 0.14f), new Vector3(side * 0.59f, Legs + 0.3f, 0.12f));
            // Mirroring the two points in Z gives the far half of the handle, in reverse order so
            // the tube runs on without crossing itself.
            m.Tube(Steel, [eye, grip, grip with { Z = -grip.Z }, eye with { Z = -eye.Z }], 0.016f, sides: 4);
        }
    }

    static void NamePlate(ModelBuilder m)
    {
        m.Box(Rubber, new(0, Legs + 0.27f, Depth / 2 - 0.03f), new(0.5f, 0.17f, 0.03f));
        m.Stencil("SUPPLY", new(0, Legs + 0.27f, Depth / 2 - 0.005f), 0.095f, AmberLight, glow: 1.2f);
    }

    /// <summary>What shows when the lid is up.</summary>
    static void Cells(ModelBuilder m)
    {
        for (var cell = -2; cell <= 2; cell++)
        {
            var at = new Vector3(cell * 0.17f, RimHeight + 0.02f, 0);
            // Cells -2, 0 and 2 glow. In C# -1 % 2 is -1, not 0, so the odd cells on both sides
            // are steel.
            m.Cylinder(cell % 2 == 0 ? Light : Steel, at with { Z = -0.19f }, at with { Z = 0.19f }, 0.06f, sides: 6);
        }
    }
}
