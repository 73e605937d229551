/*
 * Frames the current room for the minimap by setting the camera's half height and centre from
 * RoomLimits.Current. The limits are read only when a size method is called, so new limits need
 * another call. Both size methods go through Fit, which also stores the half height in GameData,
 * where MiniMapImage reads it each frame.
 */
namespace Tessivar.Game;

/// <summary>The camera that films the whole of the current room for the minimap.</summary>
public sealed class MiniMapCamera : Component
{
    private static readonly Vec2 Margin = new(1.5f, 2.4f);
    private static readonly Vec2 Tile = new(0.75f, 0.6f);

    /// <summary>A background behind the room, on a canvas in the world.</summary>
    public Box? BGRectTransform { get; set; }
    public Box? MiniMapTransform { get; set; }

    public float RoomDistance_Horizontal { get; private set; }
    public float RoomDistance_Vertical { get; private set; }

    public Camera MyCamera => field ??= Node.Get<Camera>();

    public void SizeControl() => Fit(stepsPerRow: 3, RoomLimits.Current.Center);

    public void SizeControl_Old()
    {
        Fit(stepsPerRow: 2, RoomLimits.Current.Center * 0.02f);
        var size = new Vec2(RoomDistance_Horizontal, RoomDistance_Vertical);
        BGRectTransform?.Size = size * Screen.PixelsPerUnit;
        MiniMapTransform?.Size = size * 10;
    }

    protected override void OnCreate() => GameManager.Instance.MiniMapCamera = this;

    /// <summary>
    /// The longer side, margin included, decides the zoom; a tie goes to the vertical. A padded
    /// room of 13.5 by 9 gives 13.5 / 0.75 × 2 + 3 = 39 steps, hence a half height of 3.9.
    /// </summary>
    private void Fit(int stepsPerRow, Vec2 centre)
    {
        (RoomDistance_Horizontal, RoomDistance_Vertical) = RoomLimits.Current.Size + Margin;
        float steps = RoomDistance_Horizontal > RoomDistance_Vertical
            ? MathF.Round(RoomDistance_Horizontal / Tile.X * 2) + 3
            : MathF.Round(RoomDistance_Vertical / Tile.Y * stepsPerRow) + Margin.Y;

        GameData.Instance.CameraSize = MyCamera.HalfHeight = steps * 0.1f;
        Position = new(centre.X, centre.Y, Position.Z);
        BGRectTransform?.AnchoredPosition = RoomLimits.Current.Center * Screen.PixelsPerUnit;
    }
}
