using System.Runtime.InteropServices;

namespace Vorn.Harness;

/// <summary>Stands in for the sound device, and keeps all that the game plays from the moment it is made.</summary>
public sealed class MixRecording
{
    readonly Mixer mixer = new() { WaitsForClips = true };
    readonly List<Vector2> frames = [];
    readonly double start = Time.Real;

    public MixRecording()
    {
        Audio.Output = mixer;
        new SceneObject(nameof(MixRecording)).Add(new Tap(this)).Object.KeepAcrossScenes();
    }

    /// <summary>The sound so far: X is the left ear and Y the right.</summary>
    public ReadOnlySpan<Vector2> Frames => CollectionsMarshal.AsSpan(frames);

    /// <summary>The largest sample of either ear; 1 would be clipping.</summary>
    public float Peak => frames.Max(Louder);

    /// <summary>The largest step from one sample to the next. In a smooth sound, a large one is a click.</summary>
    public float LargestJump => frames.Zip(frames.Skip(1), (before, after) => Louder(after - before)).Max();

    /// <summary>The root mean square of each ear over the latest stretch.</summary>
    public Vector2 Loudness(float lastSeconds)
    {
        var stretch = frames.TakeLast((int)(lastSeconds * Mixer.SampleRate)).ToList();
        return Vector2.SquareRoot(stretch.Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame) / stretch.Count);
    }

    /// <summary>Writes a 16-bit stereo WAV file.</summary>
    public void SaveWav(string path)
    {
        const short BytesPerFrame = sizeof(short) * Mixer.Channels;
        const short Pcm = 1;
        const int FormatBytes = 16, HeaderBytes = 36;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + frames.Count * BytesPerFrame);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(frames.Count * BytesPerFrame);
        foreach (var sample in MemoryMarshal.Cast<Vector2, float>(Frames))
            file.Write((short)(sample * short.MaxValue));
    }

    static float Louder(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    void CatchUp()
    {
        var mixed = frames.Count;
        CollectionsMarshal.SetCount(frames, (int)((Time.Real - start) * Mixer.SampleRate));
        mixer.Mix(MemoryMarshal.Cast<Vector2, float>(CollectionsMarshal.AsSpan(frames)[mixed..]));
    }

    sealed class Tap(MixRecording recording) : Component
    {
        protected override void Start() => StartRoutine(Record());

        IEnumerator Record()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                recording.CatchUp();
            }
        }
    }
}
