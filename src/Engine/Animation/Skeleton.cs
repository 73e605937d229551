namespace Tessivar.Engine;

/// <summary>Plays the animations of a <see cref="SkeletonData"/> and raises their events. It is posed only when it is drawn.</summary>
public sealed partial class Skeleton : Renderer
{
    private readonly Playhead<string> playhead = new();
    private readonly Queue<(SkeletonAnimation Animation, bool Loop)> queue = [];
    private SkeletonAnimation? playing;
    private SkeletonPose pose = null!;
    private Sprite?[]? skinPictures;
    private float blendLeft;
    private float ambientTime;
    private bool hasAdvanced;

    /// <summary>An animation passed the event of this name. Subscriptions outlive a change of <see cref="Data"/>.</summary>
    public event Action<string>? EventRaised;

    /// <summary>An animation that does not loop has ended, and nothing was queued behind it.</summary>
    public event Action? Finished;

    /// <summary>Setting it starts afresh: no skin, and the default animation looping.</summary>
    public SkeletonData Data
    {
        get;
        set
        {
            field = value;
            pose = new SkeletonPose(value);
            Skin = null;
            Reset();
        }
    } = null!;

    public string? Skin
    {
        get;
        set
        {
            skinPictures = value is null ? null : Data.Skin(value);
            field = value;
        }
    }

    public float TimeScale { get; set; } = 1;

    /// <summary>The animation that plays, or that has ended and holds its last pose.</summary>
    public string AnimationName => playing?.Name ?? "";

    public bool Loops => playhead.Loops;

    public float AnimationTime => playhead.Time;

    /// <summary>Starts an animation from its beginning, in place of the current one and of all that are queued.</summary>
    public void Play(string animation, bool loop = false)
    {
        SkeletonAnimation next = Data.Animation(animation);
        queue.Clear();
        Start(next, loop);
    }

    /// <summary>Loops an animation, without starting it over when it is looping already.</summary>
    public void KeepLooping(string animation)
    {
        if (!Loops || AnimationName != animation)
            Play(animation, loop: true);
    }

    /// <summary>Plays an animation once the ones before it have ended; a looping one gives way after its first lap.</summary>
    public void Enqueue(string animation, bool loop = false) => queue.Enqueue((Data.Animation(animation), loop));

    /// <summary>How long until the animation that plays next raises an event, or null if it will not in this lap.</summary>
    public float? SecondsUntilEvent(string name)
    {
        foreach (var (time, cue) in playing?.Cues ?? [])
        {
            if (cue == name && time > AnimationTime && TimeScale > 0)
                return (time - AnimationTime) / TimeScale;
        }

        return null;
    }

    /// <summary>Cuts to the default animation.</summary>
    public void Reset()
    {
        hasAdvanced = false;
        queue.Clear();
        Start(Data.Animations.Count > 0 ? Data.Animations[0] : null, loop: true);
    }

    /// <summary>Cuts to a moment of an animation, raising none of the events before it.</summary>
    public void Seek(string animation, float time, bool loop = false)
    {
        Play(animation, loop);
        blendLeft = 0;
        playhead.Advance(time);
        while (playhead.NextCue(out _))
            continue;
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        World.Current.Animation.Skeletons.Add(this);

        // A crowd should not blink in step.
        ambientTime = Rng.Decor.Range(0f, 10f);
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        World.Current.Animation.Skeletons.Remove(this);
        hasAdvanced = false;
    }

    internal void Advance(float seconds)
    {
        bool hadFinished = playhead.HasFinished;
        hasAdvanced = true;
        blendLeft -= seconds;
        ambientTime += seconds * Math.Min(TimeScale, 1);
        playhead.Advance(seconds * TimeScale);
        while (IsOn && playhead.NextCue(out string name))
            EventRaised?.Invoke(name);

        if (!playhead.HasFinished)
            return;

        if (queue.TryDequeue(out var next))
            Start(next.Animation, next.Loop);
        else if (!hadFinished && !Loops)
            Finished?.Invoke();
    }

    private void Start(SkeletonAnimation? animation, bool loop)
    {
        // A figure that has only just appeared has no pose to melt out of, least of all the one it died in.
        bool blends = hasAdvanced && animation is not null;
        if (blends)
        {
            Sample();
            pose.Remember();
        }

        blendLeft = blends ? animation!.BlendSeconds : 0;
        playing = animation;
        playhead.Start(animation, loop);
    }

    private void Sample() => pose.Sample(playing, playhead.Time, blendLeft > 0 ? blendLeft / playing!.BlendSeconds : 0);
}
