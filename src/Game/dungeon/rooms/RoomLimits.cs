namespace Tessivar.Game;

/// <summary>What follows from a room's four markers: left edge, right edge, top and floor.</summary>
public static class RoomLimits
{
    public const float SideReach = 1.875f;
    public const float TopInset = 3;
    public const float FloorInset = 2.4f;

    /// <summary>The inside of the room that the hero is in.</summary>
    public static Rect Current
    {
        get
        {
            float[] limits = GameData.Instance.CurrentRoomLimitPos;
            return Rect.Spanning(new(limits[Side.Left], limits[Side.Down]), new(limits[Side.Right], limits[Side.Up]));
        }
    }

    public static Rect Of(Node[] markers) => Rect.Spanning(
        new(markers[Side.Left].Position.X, markers[Side.Down].Position.Y),
            new(markers[Side.Right].Position.X, markers[Side.Up].Position.Y));

    public static void Publish(Node[] markers)
    {
        var room = Of(markers);
        GameData.Instance.CurrentRoomLimitPos = [room.Left, room.Right, room.Top, room.Bottom];
    }

    public static void Confine(CameraFllow camera, Node[] markers)
    {
        var room = Of(markers);
        (camera.MinX, camera.MaxX) = (room.Left - SideReach, room.Right + SideReach);
        (camera.MinY, camera.MaxY) = (room.Bottom + FloorInset, room.Top - TopInset);
    }
}
