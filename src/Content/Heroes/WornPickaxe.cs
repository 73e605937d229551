namespace Tessivar.Content;

/// <summary>Gives the figure of Marsen beside it, in a scene or on a page, the pickaxe that the player has equipped.</summary>
public sealed class WornPickaxe : Component
{
    protected override void OnSwitchOn() => Node.Get<Skeleton>().Skin = Player.WornWeaponSkin();
}
