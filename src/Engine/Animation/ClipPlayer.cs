namespace Tessivar.Engine;

/// <summary>Plays one of its named clips at a time.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Playhead<Action> playhead = new();
    private Clip? playing;

    public List<Clip> Clips { get; set; } = [];

    /// <summary>The clip that starts whenever the player is switched on.</summary>
    public string? AutoPlay { get; set; }

    /// <summary>The name of the clip that is playing or paused.</summary>
    public string? Playing => playing?.Name;

    public float ClipTime => playhead.Time;

    /// <summary>Set to 0 inside an event, it stops the clip at that event: later ones wait, even those at the same time.</summary>
    public float Speed { get; set; } = 1;

    public bool Has(string name) => Clips.Exists(clip => clip.Name == name);

    /// <summary>Starts the clip from its beginning at normal speed.</summary>
    public void Play(string name)
    {
        playing = Clips.Find(clip => clip.Name == name) ?? throw new ContentException($"{this} has no clip \"{name}\".");
        playhead.Start(playing, playing.Loops);
        Speed = 1;
    }

    /// <summary>Runs the events that are due without letting time pass, so that a clip can set its stage before it is paused.</summary>
    public void CatchUp() => Advance(0);

    public void Stop()
    {
        playing = null;
        playhead.Start(null, loop: false);
    }

    protected override void OnSwitchOn()
    {
        World.Current.Animation.ClipPlayers.Add(this);
        if (AutoPlay is not null)
            Play(AutoPlay);
    }

    protected override void OnSwitchOff()
    {
        World.Current.Animation.ClipPlayers.Remove(this);
        Stop();
    }

    internal void Advance(float seconds)
    {
        if (playing is null || Speed <= 0)
            return;

        playhead.Advance(seconds * Speed);
        while (Speed > 0 && playhead.NextCue(out Action action))
        {
            playing?.ApplyChanges(playhead.Time);
            action();
        }

        playing?.ApplyChanges(playhead.Time);
        if (playhead.HasFinished && !playhead.Loops)
            Stop();
    }
}
