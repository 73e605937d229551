namespace Tessivar.Game;

/// <summary>Keeps a name tag on the top edge of a talk box that grows with its text.</summary>
public sealed class Talkbox_Name : Component
{
    public const float LowestBox = 142;

    /// <summary>How far above the box's bottom the tag's parent stands.</summary>
    public const float BaseHeight = 66;

    public Box TalkboxTransform { get; set; } = null!;

    protected override void OnSwitchOn() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow() => Node.At(Node.LocalPosition.X, MathF.Max(TalkboxTransform.Rect.Height, LowestBox) - BaseHeight);
}
