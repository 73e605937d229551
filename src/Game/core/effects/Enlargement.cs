/*
 * Animates one number, ScaleY, in a routine, while OnFrame copies it to all three axes of the
 * node. The routine restarts from the small starting scale at each showing. X also carries the
 * sign taken at switch-on, so a mirrored object stays mirrored.
 */
namespace Tessivar.Game;

/// <summary>Pops its object up: it grows past its size, shrinks below it and settles.</summary>
public sealed class Enlargement : Component
{
    private const float StartScale = 0.1f;
    private const float StepSeconds = 0.025f;

    private float facing;

    public float ScaleSpeed { get; set; }
    public (float Peak, float Low, float Final) LimitScale { get; set; }

    public float ScaleX => facing * ScaleY;
    public float ScaleY { get; private set; }
    public float ScaleZ => ScaleY;

    protected override void OnSwitchOn()
    {
        // Must be read before OnFrame overwrites the scale; an X of exactly zero counts as
        // mirrored.
        facing = Node.LocalScale.X > 0 ? 1 : -1;
        ScaleY = StartScale;
        StartRoutine(Pop());
    }

    protected override void OnFrame() => Node.LocalScale = new(ScaleX, ScaleY, ScaleZ);

    private IEnumerator<Wait> Pop()
    {
        // ScaleSpeed must be above zero for the loops to end. With speed 0.5 and limits 1.2, 0.8
        // and 1, the scale goes 0.1, 0.6, 1.1, 1.6, then 1.1, 0.6, and finally 1.
        while (ScaleY < LimitScale.Peak)
        {
            ScaleY += ScaleSpeed;
            yield return Wait.Seconds(StepSeconds);
        }
        while (ScaleY > LimitScale.Low)
        {
            ScaleY -= ScaleSpeed;
            yield return Wait.Seconds(StepSeconds);
        }
        ScaleY = MathF.Max(ScaleY, LimitScale.Final);
    }
}
