namespace Tessivar.Game;

/// <summary>A safe zone: nothing hurts the hero while he stands in its trigger.</summary>
public sealed class SaviourObject : Component
{
    /// <summary>The zone goes once the room's bosses are dead.</summary>
    public bool DieDelete { get; set; }

    protected override void OnFrame()
    {
        if (DieDelete && GameData.Instance.BossDie)
            Node.Active = false;
    }

    protected override void OnOverlapStay(Collider other) => Shelter(other, true);

    protected override void OnOverlapExit(Collider other) => Shelter(other, false);

    private static void Shelter(Collider other, bool sheltered)
    {
        if (other.Tag == Tags.Player)
            PlayerData.Instance.state.Immortal_Absolute = sheltered;
    }
}
