namespace Tessivar.Workbench;

/// <summary>How a player plays beyond what the bot sees: how late he reacts to what others do, and what he leaves alone.</summary>
/// <param name="ReactionSeconds">How long it takes him to see an enemy's move, a wind-up or a warning sign.</param>
public sealed record Habits(float ReactionSeconds = 0, bool Rolls = true, bool UsesArtifacts = true)
{
    /// <summary>Sees everything at once, rolls out of harm's way and uses what he carries.</summary>
    public static readonly Habits Skilled = new();

    /// <summary>Somebody at his first dungeons: a quarter of a second late, and he neither rolls nor uses an artifact.</summary>
    public static readonly Habits Newcomer = new(ReactionSeconds: 0.25f, Rolls: false, UsesArtifacts: false);

    public int ReactionFrames => (int)MathF.Round(ReactionSeconds * Time.FramesPerSecond);
}
