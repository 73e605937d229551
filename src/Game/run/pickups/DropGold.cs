/*
 * Pays out when the hero reaches the coin, which keeps following him once it has been in pull
 * range.
 */
namespace Tessivar.Game;

/// <summary>A coin, which goes straight into the run's gold.</summary>
public sealed class DropGold : Goods
{
    public float Price { get; set; }

    protected override void OnFrame()
    {
        base.OnFrame();
        IsMagnet |= IsWithinPull;
        if (!IsWithinReach)
            return;

        // The fraction is dropped: a price of 15 with a bonus of 0.25 gives 18.75 and pays 18.
        int value = (int)(Price + Price * PlayerData.Instance.Ap.TotalGoldUp);
        GameData.Instance.CurrentGold += value;
        GetEffect();
        FontSpawn_Gold(value);
        SoundManager.Instance.PlaySound(SoundIds.PickupGold);
        Delete();
    }
}
