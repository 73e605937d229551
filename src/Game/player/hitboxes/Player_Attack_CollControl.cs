namespace Tessivar.Game;

/// <summary>Shows a hitbox that sits on a child again whenever its parent is shown.</summary>
public sealed class Player_Attack_CollControl : Component
{
    public Node Collider { get; set; } = null!;

    protected override void OnSwitchOn() => Collider.Active = true;
}
