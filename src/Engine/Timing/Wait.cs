namespace Tessivar.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait but <see cref="EndOfFrame"/> lasts at least a frame.</summary>
public readonly struct Wait
{
    private Wait(float seconds = 0, Func<bool>? condition = null, bool atFrameEnd = false) =>
        (GameSeconds, Condition, AtFrameEnd) = (seconds, condition, atFrameEnd);

    /// <summary>Until the next frame, also at time scale 0.</summary>
    public static Wait Frame => default;

    /// <summary>Until everything else in the frame has run.</summary>
    public static Wait EndOfFrame => new(atFrameEnd: true);

    internal float GameSeconds { get; }
    internal Func<bool>? Condition { get; }
    internal bool AtFrameEnd { get; }

    /// <summary>Game seconds, which stand still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait UnscaledSeconds(float seconds)
    {
        double due = Time.UnscaledNow + seconds;
        return Until(() => Time.UnscaledNow >= due);
    }

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(WebCall call) => Until(() => call.IsDone);
}
