namespace Tessivar.Content;

/// <summary>Makes the picture of a rock or a chest flash and wobble when it is struck.</summary>
public sealed class Flinch(Breakable target) : Component
{
    private const float Seconds = 0.22f;
    private const float Squash = 0.14f;

    private float left;

    protected override void OnCreate() => target.Struck += () => left = Seconds;

    protected override void OnFrame()
    {
        if (left <= 0)
            return;

        left = MathF.Max(0, left - Time.Delta);
        float strength = left / Seconds;
        float wobble = Squash * strength * Maths.Cos(540 * (1 - strength));
        Node.LocalScale = new(1 + wobble, 1 - wobble, 1);
        Node.Get<SpriteRenderer>().Black = Color.Lerp(Color.Black, Color.Gray, strength);
    }
}
