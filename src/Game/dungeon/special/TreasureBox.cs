/*
 * Wears a chest down by blows and lets it be opened once. DamageSpawn passes blows to the base
 * class until then, and Open does nothing while Hp is above zero.
 */
namespace Tessivar.Game;

/// <summary>The artifact room's chest, which opens the artifact offer when it is broken open.</summary>
public sealed class TreasureBox : Breakable
{
    public SpriteRenderer MySpriteRenderer { get; set; } = null!;
    public bool Opened { get; private set; }

    public void DamageSpawn(float damage)
    {
        if (!Opened)
            TakeBlow(damage);
    }

    public void Open()
    {
        if (Hp > 0 || Opened)
            return;

        HideBar();
        // Set before the offer opens, so that a repeated call stops at the guard above.
        Opened = true;
        GameManager.Instance.DungeonSystem?.ArtifactSelect();
        SoundManager.Instance.PlaySound(SoundIds.ChestOpen);
        MySpriteRenderer.Sprite = GameManager.Instance.ObjectAtlas.Find("treasure_1_open");
        Node.Get<Body>().Kind = BodyKind.Kinematic;
        Node.Get<BoxCollider>().Enabled = false;
    }

    protected override void OnSwitchOn()
    {
        if (!Opened)
            ShowBar();
    }
}
