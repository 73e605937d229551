namespace Tessivar.Engine;

/// <summary>A scene load that lets the current scene run on, and can be held just before the swap.</summary>
public sealed class BackgroundLoad
{
    public const float ReadyProgress = 0.9f;

    // Scenes are built in well under a second, so the progress is paced for the eye.
    private const float ProgressPerFrame = 0.05f;

    internal BackgroundLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>Stops at exactly <see cref="ReadyProgress"/> until activation is allowed.</summary>
    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }

    /// <summary>Says whether the scene is to be swapped now.</summary>
    internal bool Advance()
    {
        IsDone = Progress == ReadyProgress && AllowActivation;
        Progress = IsDone ? 1 : MathF.Min(Progress + ProgressPerFrame, ReadyProgress);
        return IsDone;
    }
}
