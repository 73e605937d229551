namespace Tessivar.Game;

/// <summary>Stands, in the UI camera's view, where a target stands in the main camera's.</summary>
public sealed class Trace_UI : Component
{
    public Node MainCameraPos { get; set; } = null!;
    public Node UICameraPos { get; set; } = null!;
    public Node? Target { get => field.OrNull(); set; }
    public float Xpos { get; set; }
    public float Ypos { get; set; }

    protected override void OnSwitchOn() => OnFrame();

    protected override void OnFrame()
    {
        if (Target is { } target)
            Position = (UICameraPos.Position - MainCameraPos.Position + target.Position + new Vec2(Xpos, Ypos)) with { Z = Position.Z };
    }
}
