namespace Tessivar.Game;

/// <summary>Spins by one degree a frame, also while the game is paused.</summary>
public sealed class Simple_Rotation : Component
{
    protected override void OnFrame() => Node.Turn(Vec3.Forward);
}
