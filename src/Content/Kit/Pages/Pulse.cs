namespace Tessivar.Content;

/// <summary>Lets a widget breathe in opacity and bob up and down, to draw the eye. It goes on while the game is paused.</summary>
public sealed class Pulse(float seconds = 1.6f, float faintest = 0.45f, float bob = 0) : Component
{
    private float lift;

    protected override void OnFrame()
    {
        float wave = Maths.Sin((float)(Time.UnscaledNow / seconds % 1) * 360);
        Node.Get<Box>().Tint = Color.White.WithAlpha(Maths.Lerp(faintest, 1, (wave + 1) / 2));
        Node.LocalPosition += new Vec2(0, wave * bob - lift);
        lift = wave * bob;
    }
}
