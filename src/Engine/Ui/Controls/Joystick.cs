namespace Tessivar.Engine;

/// <summary>An on-screen stick. The left and right arrow keys push it whenever a touch could.</summary>
public sealed class Joystick : Control
{
    // A fixed place, so that turning round by key never reads as a finger that slides.
    private static readonly Vec2 KeyTouch = new(-Screen.Width / 4f, -Screen.Height / 4f);

    private Key lastArrow;
    private bool isPushedByKey;

    /// <summary>A child anchored at the centre; its anchored position is the stick's deflection.</summary>
    public Box Stick { get; set; } = null!;

    /// <summary>How far the stick can leave the centre, in pixels.</summary>
    public float Reach { get; set; } = 40;

    public bool FollowsKeys { get; set; } = true;

    public static void CenterAll()
    {
        foreach (var joystick in World.Current.Ui.Joysticks)
            joystick.Center();
    }

    public void Center() => Stick.AnchoredPosition = Vec2.Zero;

    internal void ReadKeys(InputState input, UiSystem ui)
    {
        bool left = input.IsHeld(Key.Left);
        bool right = input.IsHeld(Key.Right);
        bool began = input.WasPressed(Key.Left) || input.WasPressed(Key.Right);
        if (began)
            lastArrow = input.WasPressed(Key.Left) ? Key.Left : Key.Right;

        bool pushed = (left || right) && FollowsKeys && !IsPressed && !ui.IsTyping && ui.CanReach(this);
        if (pushed)
            Stick.AnchoredPosition = (left && (!right || lastArrow == Key.Left) ? Vec2.Left : Vec2.Right) * Reach;
        else if (isPushedByKey && !IsPressed)
            Center();
        if (pushed && began)
            input.TouchByKey(KeyTouch);
        isPushedByKey = pushed;
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        World.Current.Ui.Joysticks.Add(this);
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        World.Current.Ui.Joysticks.Remove(this);
        Center();
    }

    protected internal override void OnPress(Vec2 point) => OnDrag(point);

    protected internal override void OnDrag(Vec2 point)
    {
        var offset = point - Box.Rect.Center;
        bool isFree = World.Current.Ui.CanReach(this);
        Stick.AnchoredPosition = isFree ? offset.Normalized * MathF.Min(offset.Length, Reach) : Vec2.Zero;
    }

    protected internal override void OnRelease() => Center();
}
