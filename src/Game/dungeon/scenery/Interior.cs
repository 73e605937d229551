/*
 * Sets the sprite on the first frame from a list by chapter: chapter 3 takes entry 2, while
 * chapters 0 and 1 share entry 0.
 */
namespace Tessivar.Game;

/// <summary>A decoration that takes the current chapter's picture.</summary>
public sealed class Interior : Component
{
    public Sprite?[] StageSprite { get; set; } = [];

    public SpriteRenderer MySpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    public void Initialize() => MySpriteRenderer.Sprite = StageSprite[Math.Max(0, GameData.Instance.Chapter - 1)];

    protected override void OnFirstFrame() => Initialize();
}
