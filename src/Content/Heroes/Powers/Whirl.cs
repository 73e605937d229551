namespace Tessivar.Content;

/// <summary>Turns its node clockwise for as long as it is enabled.</summary>
public sealed class Whirl(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Node.Turn(new(0, 0, -degreesPerSecond * Time.Delta));
}
