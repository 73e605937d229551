namespace Tessivar.Content;

/// <summary>Turns its node steadily, also while the game is paused.</summary>
public sealed class Turning(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Node.Turn(new(0, 0, degreesPerSecond * Time.StepSeconds));
}
