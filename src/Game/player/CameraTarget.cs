namespace Tessivar.Game;

/// <summary>
/// The point over the hero's feet that the follow camera keeps in view: at his eyes on the floor of a room, and lower while he
/// stands high over it, as after a portal that leaves him on a ledge, so that the floor and what stands on it come up over the
/// controls at the bottom of the screen as far as his own figure stays well inside the view.
/// </summary>
public sealed class CameraTarget : Component
{
    public float EyeHeight { get; init; }

    /// <summary>Units at the bottom of the view that the controls fill, over which the floor is to be seen.</summary>
    public float ControlsHeight { get; init; }

    /// <summary>The hero's height and the margin kept over his head, which the view never cuts to show the floor.</summary>
    public float HeadRoom { get; init; }

    // It takes the measure of where he stands only while he stands: a jump is followed as from where it began.
    protected override void OnFrame()
    {
        if (GameData.Instance.InTown || GameManager.Instance is not { DungeonSystem: not null, CameraFollow.MyCamera: { } camera })
            Look(EyeHeight);
        else if (PlayerData.Instance.state.OnGround)
            Look(LookFrom(Node.Parent?.Position.Y ?? 0, RoomLimits.Current.Bottom, camera.HalfHeight));
    }

    /// <summary>How high over the feet the camera looks, with the room's floor and half the view's height.</summary>
    public float LookFrom(float feet, float floor, float halfView) =>
        Math.Clamp(floor - ControlsHeight + halfView, feet + HeadRoom - halfView, feet + EyeHeight) - feet;

    private void Look(float height) => Node.LocalPosition = Node.LocalPosition with { Y = height };
}
