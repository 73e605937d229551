namespace Tessivar.Game;

/// <summary>Drives its node out along its up axis, holds it there, draws it back and hides it, in the game's own time.</summary>
public sealed class Thrust : Component
{
    private Vec2 start;
    private float age;

    public float Distance { get; set; }
    public float OutSeconds { get; set; }
    public float HoldSeconds { get; set; }
    public float BackSeconds { get; set; }
    public Ease Ease { get; set; } = Ease.Out;

    protected override void OnSwitchOn() => (start, age) = (Position, 0);

    protected override void OnFrame()
    {
        age += GameData.Delta;
        float returning = age - OutSeconds - HoldSeconds;
        if (returning >= BackSeconds)
        {
            Node.Active = false;
            return;
        }

        float share = returning > 0 ? 1 - Ease.In.At(returning / BackSeconds) : Ease.At(Math.Min(1, age / OutSeconds));
        Position = start + Node.Up.XY * (Distance * share);
    }
}
