namespace Tessivar.Content;

/// <summary>What the camera follows in a room: the hero, but held off the walls so that rock never fills half the picture.</summary>
public sealed class RoomFraming(CameraFllow camera, Node eye) : Component
{
    // Leaves enough rock in view for the touch buttons to lie on.
    private const float WallDistance = 3.5f;

    // The width of the screen's lower corners that the stick and the attack button take up, with room for the hero's shoulder.
    private const float ControlBand = 1.8f;

    // Keeps as much of the far end in view, for the boss there, as leaves the hero at either wall clear of the controls.
    private const float ArenaWallDistance = Screen.Width / 2f * Screen.UnitsPerPixel - ControlBand;

    private float[]? room;

    public static Node Build(CameraFllow camera) => camera.Player = new Node("Framing", new RoomFraming(camera, camera.Player));

    protected override void OnLateFrame()
    {
        var inside = RoomLimits.Current;
        float distance = GameManager.Instance.Player?.RoomData is Arena ? ArenaWallDistance : WallDistance;
        float reach = MathF.Max(0, inside.Width / 2 - distance);
        Position = eye.Position with { X = Maths.Clamp(eye.Position.X, inside.Center.X - reach, inside.Center.X + reach) };

        // Each room publishes limits of its own. The camera cuts to a new one, where it would otherwise sweep across it.
        var game = GameData.Instance;
        if (room != game.CurrentRoomLimitPos && !game.CameraFree_X)
            camera.Pos_Fix(Maths.Clamp(Position.X, camera.MinX, camera.MaxX), Maths.Clamp(Position.Y, camera.MinY, camera.MaxY));
        room = game.CurrentRoomLimitPos;
    }
}
