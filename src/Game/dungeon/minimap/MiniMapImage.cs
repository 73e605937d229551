namespace Tessivar.Game;

/// <summary>Scales its node with the minimap camera's view, so that it is as large on the minimap in every room.</summary>
public sealed class MiniMapImage : Component
{
    public static readonly Vec2 ScalePerSize = new(1.4f, 1.2f);

    protected override void OnFrame()
    {
        var (x, y) = ScalePerSize * GameData.Instance.CameraSize;
        Node.LocalScale = new(x, y, 1);
    }
}
