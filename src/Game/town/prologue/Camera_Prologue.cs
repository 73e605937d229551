namespace Tessivar.Game;

/// <summary>Pans the prologue's camera to the left, to meet the hero.</summary>
public sealed class Camera_Prologue : Component
{
    private float age;

    public Node StopPos { get; set; } = null!;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    protected override void OnFrame()
    {
        if ((age += Time.Delta) >= Player_Prologue.StartDelay && Position.X > StopPos.Position.X)
            Position += Vec2.Left * (Speed * Time.Delta);
    }
}
