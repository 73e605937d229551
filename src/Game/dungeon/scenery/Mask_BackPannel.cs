namespace Tessivar.Game;

/// <summary>A panel of one pixel, in the chapter's colour, that is stretched behind whichever room the hero is in.</summary>
public sealed class Mask_BackPannel : Component
{
    private const float Drop = 0.3f;

    private static readonly Vec2 Margin = new(3, 1.8f);

    /// <summary>By chapter.</summary>
    public Color[] PannelColor { get; set; } = [];

    public SpriteRenderer PannelSpriteRenderer { get; set; } = null!;

    public float[] LimitPos { get; } = new float[Side.Count];

    public void LimiPosScale()
    {
        GameData.Instance.CurrentRoomLimitPos.CopyTo(LimitPos, 0);
        var reach = new Vec2(MathF.Abs(LimitPos[0]) + MathF.Abs(LimitPos[1]), MathF.Abs(LimitPos[2]) + MathF.Abs(LimitPos[3]));
        Node.LocalScale = (reach + Margin) * Screen.PixelsPerUnit;
        Position = RoomLimits.Current.Center + Vec2.Down * Drop;
    }

    protected override void OnFirstFrame()
    {
        if (GameData.Instance.Chapter > 0)
            PannelSpriteRenderer.Color = PannelColor[GameData.Instance.Chapter - 1];
    }

    protected override void OnFrame() => LimiPosScale();
}
