namespace Tessivar.Game;

/// <summary>Flashes the parts of a figure white or red for a moment.</summary>
public sealed class FlashWhite : Component
{
    public List<SpriteRenderer> PartsSprite { get; set; } = [];

    // A material, for a flash, is the colour that a sprite's blacks are lifted to.
    public Color Original { get; set; } = Color.Black;
    public Color White { get; set; } = Color.White;
    public Color Red { get; set; } = Color.Red;

    public float delay { get; set; } = 0.1f;

    public void flashwhite() => Flash(White);

    public void flashred() => Flash(Red);

    protected override void OnFirstFrame()
    {
        foreach (var part in PartsSprite)
            part.Flashes = true;
    }

    protected override void OnSwitchOff()
    {
        Paint(Original);
        Node.Find<SpriteRenderer>()?.Black = Original;
    }

    private void Flash(Color material)
    {
        Paint(material);
        CallAfter(delay, () => Paint(Original));
    }

    private void Paint(Color material)
    {
        foreach (var part in PartsSprite)
            part.Black = material;
    }
}
