namespace Vorn.Content;

/// <summary>The small things that a prop is put together from, each on a child of its own, which a clip can move.</summary>
public static class PropParts
{
    extension(SceneObject parent)
    {
        public MeshRenderer Piece(string name, Model model, Vector3 at = default) => model.AddTo(parent.Child(name, at));

        /// <summary>A halo in the air.</summary>
        public Halo Glow(Vector3 at, Color color, float radius, float strength = 1) =>
            parent.Child("Glow", at).Add(new Halo { Color = color.WithAlpha(strength), Radius = radius });

        /// <summary>Lit lettering that is read from the front, +Z.</summary>
        public WorldText Readout(string text, Vector3 at, float size, Color color, float spacing = 0.06f) =>
            parent.Child("Readout", at, yaw: 180)
                .Add(new WorldText { Text = text, Size = size, Color = color, Font = Font.Bold, LetterSpacing = spacing });

        /// <summary>A cloud of steam or dust, let out by each <see cref="ParticleEmitter.Play"/>.</summary>
        public ParticleEmitter Puff(Vector3 at, Vector3 area, Vector3 velocity, Color color, int count = 12) =>
            parent.Child("Puff", at).Add(new ParticleEmitter
            {
                PlayOnEnable = false,
                Rate = 0,
                Burst = count,
                Color = color,
                Area = area,
                Velocity = velocity,
                Scatter = 0.25f,
                Lifetime = 1.8f,
                Size = 0.35f,
                Growth = 3.5f,
            });

        /// <summary>A hidden lamp whose beam sweeps the room when it is turned about its upright axis.</summary>
        public SceneObject Beacon(Vector3 at)
        {
            var beacon = parent.Child("Beacon", at);
            beacon.Add(new Halo { Color = Palette.AmberLight, Radius = 0.9f });
            beacon.Child("Beam", pitch: 20)
                .Add(new LightBeam { Color = Palette.AmberLight.WithAlpha(0.5f), Length = 3.5f, Angle = 28 });
            beacon.SetActive(false);
            return beacon;
        }
    }
}
