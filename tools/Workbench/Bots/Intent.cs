namespace Tessivar.Workbench;

/// <summary>The keys that the bot holds during one frame.</summary>
/// <param name="Way">-1 runs left and 1 right.</param>
public readonly record struct Intent(int Way = 0, bool Jump = false, bool Attack = false, bool Roll = false, bool Artifacts = false)
{
    public IEnumerable<(Key Key, bool IsHeld)> Keys =>
    [
        (Key.Left, Way < 0), (Key.Right, Way > 0), (Key.C, Jump), (Key.X, Attack), (Key.Z, Roll), (Key.D, Artifacts), (Key.F, Artifacts),
    ];
}
