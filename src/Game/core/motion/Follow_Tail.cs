/*
 * Draws a beam by moving and scaling Tail between two points. OnSwitchOn resets opacity, scale and
 * width and stores the start, so Tail and StartPosTransform have to be set before it. OnFrame
 * rereads the end, has Stretch fit the tail and, under Reduction, has Reduce lower Alpha and Scale
 * for the next frame. Without a tail or an end a frame does nothing.
 */
namespace Tessivar.Game;

/// <summary>Stretches a sprite from a point, read when switched on, to an end that it follows: a beam.</summary>
public sealed class Follow_Tail : Component
{
    private const float TurningSeconds = 0.025f;
    private const float ReductionPerSecond = 3;

    public Node? Tail { get; set; }
    public Node? StartPosTransform { get => field.OrNull(); set; }
    public Node? EndPosTransform { get => field.OrNull(); set; }

    /// <summary>Keeps the tail on this object's x, as <see cref="FixedY"/> does on its y.</summary>
    public bool FixedX { get; set; }
    public bool FixedY { get; set; }

    /// <summary>Turns this object during the first frames after it is switched on.</summary>
    public bool Angle { get; set; }

    /// <summary>Fades and thins the beam out. Switching on clears it.</summary>
    public bool Reduction { get; set; }

    /// <summary>The tail sprite's width in pixels.</summary>
    public float FirstTailSize_X { get; set; } = Screen.PixelsPerUnit;
    public float TailSize_X { get; set; }
    public float Magnification { get; set; } = 1;
    public float Scale { get; set; }
    public float Alpha { get; set; }

    public SpriteRenderer? TailSpriteRenderer { get; private set; }
    public Vec2 TailStartPos { get; private set; }
    public Vec2 TailEndPos { get; private set; }

    protected override void OnSwitchOn()
    {
        if (Tail is null)
            return;

        (Reduction, Scale, Alpha, TailSize_X) = (false, 1, 1, FirstTailSize_X);
        Tail.LocalScale = Vec2.One;
        TailSpriteRenderer = Tail.Get<SpriteRenderer>();
        if (EndPosTransform is { } end)
        {
            TailEndPos = Tail.Position = end.Position;
            end.LocalScale = Vec2.One;
        }
        if (StartPosTransform is { } start)
            TailStartPos = start.Position;
        // Angle clears itself after this time, so it has to be set again before a later switch-on
        // that should turn the object.
        if (Angle)
            CallAfter(TurningSeconds, () => Angle = false);
    }

    protected override void OnFrame()
    {
        if (Tail is null || TailSpriteRenderer is null || EndPosTransform is not { } end)
            return;

        TailSpriteRenderer.Color = TailSpriteRenderer.Color.WithAlpha(Alpha);
        TailEndPos = end.Position;
        // The sign mirrors the tail: 1 when the start lies to the right of the end, otherwise -1,
        // also when both share an x.
        float side = TailStartPos.X > TailEndPos.X ? 1 : -1;
        Stretch(Tail, side);
        if (Angle && StartPosTransform is { } start)
            Node.Angles = Node.Angles with { Z = side * AngleBetween(start.Position, end.Position) };
        if (Reduction)
            Reduce(Tail);
    }

    protected override void OnSwitchOff()
    {
        Node.Angles = Vec3.Zero;
        TailSize_X = FirstTailSize_X;
    }

    /// <summary>
    /// Unsigned angle, 0 to 180 degrees, between the positions taken as vectors from the origin:
    /// (1, 0) and (0, 2) give Atan2(2, 0), which is 90.
    /// </summary>
    private static float AngleBetween(Vec2 a, Vec2 b) => MathF.Atan2(MathF.Abs(Vec2.Cross(a, b)), Vec2.Dot(a, b)) * Maths.RadToDeg;

    private void Stretch(Node tail, float side)
    {
        var middle = (TailStartPos + TailEndPos) / 2;
        // With both axes fixed the tail is not moved here and stays where it is.
        if (!FixedX || !FixedY)
            tail.Position = new(FixedX ? Position.X : middle.X, FixedY ? Position.Y : middle.Y);

        // Converts the distance to pixels and divides by the sprite's width: 3 units with a width
        // of PixelsPerUnit and Magnification 1 give a scale of 3.
        float length = Magnification * Vec2.Distance(TailStartPos, TailEndPos) * Screen.PixelsPerUnit / TailSize_X;
        tail.LocalScale = new(side * length, Scale);
    }

    private void Reduce(Node tail)
    {
        // Falling from 1 at 3 a second, opacity and thickness run out together in about a third of
        // a second.
        Alpha -= ReductionPerSecond * Time.Delta;
        Scale -= ReductionPerSecond * Time.Delta;
        if (Alpha <= 0)
            tail.Active = false;
    }
}
