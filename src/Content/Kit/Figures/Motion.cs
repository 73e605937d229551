namespace Tessivar.Content;

/// <summary>An animation written pose to pose, with waves laid over it. It names bones, so it fits every rig that has them.</summary>
/// <remarks>
/// Whatever a key does not mention is as in the stance. Without a key at 0 the motion starts in the stance, and after its last key it
/// returns to where it began (see <see cref="Stay"/>), so any motion can loop. Keys are written in order of time.
/// </remarks>
public sealed class Motion(float seconds, params Pose[] stance)
{
    /// <summary>The skeleton event raised by a strike.</summary>
    public const string HitEvent = "attack";

    private readonly List<(float Time, Pose Pose, Ease Ease)> keys = [];
    private readonly List<(Pose Pose, float Cycles, float Lag, bool Bounces)> waves = [];
    private readonly List<(float Time, string Name)> events = [];
    private float blendSeconds = 0.08f;

    public float Seconds => seconds;

    public IEnumerable<float> Hits => events.Where(mark => mark.Name == HitEvent).Select(mark => mark.Time);

    public Motion Key(float time, params Pose[] poses) => Key(time, Ease.InOut, poses);

    /// <summary>Arrives at the poses at <paramref name="time"/>, by way of <paramref name="ease"/>.</summary>
    public Motion Key(float time, Ease ease, params Pose[] poses)
    {
        if (time > seconds || (keys.Count > 0 && time < keys[^1].Time))
            throw new ContentException(FormattableString.Invariant($"The key at {time} s is out of order."));

        keys.Add((time, Pose.Of(poses), ease));
        return this;
    }

    /// <summary>Keeps the last key's pose until <paramref name="time"/>, drifting to any changes given.</summary>
    public Motion Hold(float time, params Pose[] changes) => Key(time, [keys.Count > 0 ? keys[^1].Pose : Pose.None, .. changes]);

    /// <summary>Keeps the last key's pose to the end.</summary>
    public Motion Stay() => Hold(seconds);

    /// <summary>Accelerates into the poses and lands a hit there.</summary>
    public Motion Strike(float time, params Pose[] poses) => Key(time, Ease.In, poses).Hit(time);

    public Motion Hit(float time) => Event(time, HitEvent);

    public Motion Event(float time, string name)
    {
        events.Add((time, name));
        return this;
    }

    /// <summary>Swings to the pose and its opposite, <paramref name="cycles"/> times, <paramref name="lag"/> of a cycle late.</summary>
    public Motion Wave(Pose pose, float cycles = 1, float lag = 0)
    {
        waves.Add((pose, cycles, lag, false));
        return this;
    }

    /// <summary>Arches to the pose and back, as a ball bounces.</summary>
    public Motion Bounce(Pose pose, float cycles = 1, float lag = 0)
    {
        waves.Add((pose, cycles, lag, true));
        return this;
    }

    /// <summary>Sends a wave along a chain of bones, each <paramref name="lag"/> of a cycle after the one before.</summary>
    public Motion Ripple(IEnumerable<string> bones, float degrees, float cycles = 1, float lag = 0.15f)
    {
        foreach ((int index, string bone) in bones.Index())
            Wave(bone.Turn(degrees), cycles, index * lag);

        return this;
    }

    /// <summary>How long the previous pose takes to melt into this motion; 0 cuts.</summary>
    public Motion Blend(float time)
    {
        blendSeconds = time;
        return this;
    }

    internal SkeletonAnimation Compile(string name, Rig rig, float length)
    {
        float stretch = length / seconds;
        SkeletonAnimation animation = new(name, length) { BlendSeconds = blendSeconds };
        List<(float Time, Pose Pose, Ease Ease)> frames =
            [.. ClosedKeys().Select(key => (key.Time * stretch, Pose.Of([.. stance, key.Pose]), key.Ease))];
        AddKeys(animation, rig, frames);
        AddSwaps(animation, rig, frames);
        foreach ((Pose pose, float cycles, float lag, bool bounces) in waves)
        {
            foreach (((int bone, BoneChannel channel), float amplitude) in Resolve(pose, rig))
                animation.AddCurve(bone, channel, new WaveCurve(amplitude, length / cycles, lag, bounces));
        }

        foreach ((float time, string eventName) in events)
            animation.AddEvent(time * stretch, eventName);

        return animation;
    }

    private List<(float Time, Pose Pose, Ease Ease)> ClosedKeys()
    {
        List<(float Time, Pose Pose, Ease Ease)> closed = [.. keys];
        if (closed.Count == 0 || closed[0].Time > 0)
            closed.Insert(0, (0, Pose.None, Ease.InOut));

        if (closed[^1].Time < seconds)
            closed.Add((seconds, closed[0].Pose, Ease.InOut));

        return closed;
    }

    private static void AddKeys(SkeletonAnimation animation, Rig rig, List<(float Time, Pose Pose, Ease Ease)> frames)
    {
        var values = frames.ConvertAll(frame => Resolve(frame.Pose, rig));
        foreach ((int Bone, BoneChannel Channel) target in values.SelectMany(frame => frame.Keys).Distinct())
        {
            KeyCurve curve = new([.. frames.Select((frame, i) => (frame.Time, values[i].GetValueOrDefault(target), frame.Ease))]);
            animation.AddCurve(target.Bone, target.Channel, curve);
        }
    }

    private static void AddSwaps(SkeletonAnimation animation, Rig rig, List<(float Time, Pose Pose, Ease Ease)> frames)
    {
        foreach (string pattern in frames.SelectMany(frame => frame.Pose.Swaps).Select(swap => swap.Bone).Distinct())
        {
            foreach ((float time, Pose pose, _) in frames)
            {
                string? part = pose.Swaps.LastOrDefault(swap => swap.Bone == pattern).Part;
                foreach (int bone in rig.Find(pattern))
                    animation.AddSwap(time, bone, part is null ? null : rig.PictureOf(part));
            }
        }
    }

    private static Dictionary<(int Bone, BoneChannel Channel), float> Resolve(Pose pose, Rig rig)
    {
        Dictionary<(int, BoneChannel), float> values = [];
        foreach ((string pattern, BoneChannel channel, float value) in pose.Values)
        {
            foreach (int bone in rig.Find(pattern))
                values[(bone, channel)] = value;
        }

        return values;
    }
}
