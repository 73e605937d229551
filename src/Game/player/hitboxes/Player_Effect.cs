namespace Tessivar.Game;

/// <summary>A pooled effect that hides itself after a set time.</summary>
public class Player_Effect : Component
{
    public float Second { get; set; }

    protected override void OnSwitchOn() => CallAfter(Second, () => Node.Active = false);
}
