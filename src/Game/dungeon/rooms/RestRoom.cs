namespace Tessivar.Game;

/// <summary>The quiet room between an area's boss and the exit to the next area.</summary>
public sealed class RestRoom : Component
{
    public Node PlayerArrivePos { get; set; } = null!;

    /// <summary>The markers of <see cref="RoomLimits"/>, by <see cref="Side"/>.</summary>
    public Node[] CameraPos { get; set; } = [];

    public CameraFllow? Camera => GameManager.Instance.CameraFollow;

    public void CameraControl()
    {
        if (Camera is { } camera)
            RoomLimits.Confine(camera, CameraPos);
    }

    protected override void OnSwitchOn() => RoomLimits.Publish(CameraPos);

    protected override void OnFrame() => CameraControl();
}
