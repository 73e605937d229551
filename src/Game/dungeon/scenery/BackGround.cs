namespace Tessivar.Game;

/// <summary>The dungeon's backdrop: the chapter's layers, which follow the camera, with the stage's vignette and tint.</summary>
public sealed class BackGround : Component
{
    public const int TintedChapter = 4;

    private static readonly Color Tint = new(0.34f, 0.2f, 0.83f, 0.37f);

    /// <summary>What is followed.</summary>
    public Node CameraPos { get; set; } = null!;

    public Node Vignetting { get; set; } = null!;
    public SpriteRenderer StageColor { get; set; } = null!;

    /// <summary>From the back to the front.</summary>
    public SpriteRenderer[] BackGroundImage { get; set; } = [];

    /// <summary>The last chapter shows the first one's layers under a tint.</summary>
    public static string LayerName(int chapter, int layer) =>
        FormattableString.Invariant($"bg_s{(chapter == TintedChapter ? 1 : chapter)}_back_{layer + 1:00}");

    public void StageSprite()
    {
        var game = GameData.Instance;
        for (int i = 0; game.Chapter >= 1 && i < BackGroundImage.Length; i++)
            BackGroundImage[i].Sprite = GameManager.Instance.InteriorAtlas.Find(LayerName(game.Chapter, i));

        if (Txt_Data.Instance.Area.Find(row => row.StageName == game.StageName) is { } area)
            Vignetting.Active = area.Vignetting;
        if (game.Chapter != TintedChapter)
            return;

        StageColor.Node.Active = true;
        StageColor.Color = Tint;
    }

    public void Positioning()
    {
        if (GameData.Instance.RoomSize is >= 1 and <= 3)
            Position = CameraPos.Position with { Z = Position.Z };
    }

    protected override void OnFirstFrame() => StageSprite();

    // Late, since the camera moves in its own frame step.
    protected override void OnLateFrame() => Positioning();
}
