namespace Tessivar.Game;

/// <summary>Shows the one of its variants that belongs to the current chapter.</summary>
public sealed class StageWall : Component
{
    /// <summary>By chapter.</summary>
    public Node[] Wall { get; set; } = [];

    public static void ShowChapter(Node[] variants)
    {
        for (int i = 0; i < variants.Length; i++)
            variants[i].Active = GameData.Instance.Chapter == i + 1;
    }

    public void Initialize() => ShowChapter(Wall);

    protected override void OnFirstFrame() => Initialize();
}
