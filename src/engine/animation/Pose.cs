namespace Vorn.Engine;

/// <summary>Every property that one animator drives. Those that the playing clips leave alone return to rest.</summary>
sealed class Pose
{
    readonly Dictionary<object, AnimationChannel> byIdentity = [];
    readonly List<AnimationChannel> channels = [];

    /// <summary>Points the clip's tracks at this pose's channels, so that all clips share one per property.</summary>
    public void Bind(AnimationClip clip)
    {
        for (var i = 0; i < clip.Tracks.Count; i++)
            clip.Tracks[i] = clip.Tracks[i] with { Channel = Adopt(clip.Tracks[i].Channel) };
    }

    /// <summary>Freezes what is showing as the start of a cross-fade, so even an interrupted fade goes on smoothly.</summary>
    public void Hold()
    {
        foreach (var channel in channels)
            channel.Held = channel.Shown;
    }

    /// <param name="fade">From 0, the held pose, to 1, the motion alone.</param>
    public void Show(Motion motion, double progress, float fade)
    {
        foreach (var channel in channels)
            channel.Value = channel.Rest;
        motion.First?.Sample(progress);

        if (motion.Second is { } second)
        {
            foreach (var channel in channels)
                (channel.Stashed, channel.Value) = (channel.Value, channel.Rest);
            second.Sample(progress);
            foreach (var channel in channels)
                channel.Value = channel.Mix(channel.Stashed, channel.Value, motion.Weight);
        }

        foreach (var channel in channels)
        {
            if (fade < 1)
                channel.Value = channel.Mix(channel.Held, channel.Value, fade);
            if (channel.Value == channel.Shown)
                continue;
            channel.Shown = channel.Value;
            channel.Write();
        }
    }

    AnimationChannel Adopt(AnimationChannel channel)
    {
        if (!byIdentity.TryAdd(channel.Identity, channel))
            return byIdentity[channel.Identity];

        channels.Add(channel);
        channel.CaptureRest();
        channel.Value = channel.Held = channel.Shown = channel.Rest;
        channel.Write();
        return channel;
    }
}
