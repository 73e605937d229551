namespace Tessivar.Game;

/// <summary>A damage zone that flies straight on until its template ends it.</summary>
public sealed class Trap_Arrow : Trap_Trigger
{
    public float Speed { get; set; }
    public Vec2 ArrowDirection { get; set; }

    protected override void OnFrame()
    {
        base.OnFrame();
        Node.MoveAlongOwnAxes(ArrowDirection * (Speed * Time.Delta));
    }
}
