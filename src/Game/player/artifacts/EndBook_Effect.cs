namespace Tessivar.Game;

/// <summary>Grows the sigil of the Book of Endings, first at one speed and then at another.</summary>
public sealed class EndBook_Effect : Component
{
    private const float FullSize = 2.5f;

    // Growth in a frame.
    public float StartSpeed { get; set; }
    public float EndSpeed { get; set; }
    public float CurrentSpeed { get; private set; }

    protected override void OnSwitchOn() => (CurrentSpeed, Node.LocalScale) = (StartSpeed, Vec3.One);

    protected override void OnFrame()
    {
        Node.LocalScale += Vec3.One * CurrentSpeed;
        if (Node.LocalScale.X > FullSize)
            CurrentSpeed = EndSpeed;
    }
}
