/*
 * Restores the hero's health and Ap, enlarges the bag and runs the magnet that pulls in pickups.
 * Healing ends in Heal_Hp or Heal_Ap, which show the number and cap the result; HealMissing first
 * trims the amount to what is missing, so that the number shown is what he gains. The magnet
 * overwrites a stat that outlives the hero, so its old value is kept in ownMagnet and put back by
 * the last MagnetLump to end or by OnSwitchOff.
 */
namespace Tessivar.Game;

public sealed partial class Player
{
    private const float RoomWideMagnet = 100;
    private const float PulledGoodsSpeed = 30;

    private int magnetUses;
    private float ownMagnet;

    /// <summary>Replaces the size of the run's bag.</summary>
    public static void MagicBag(float coefficient)
    {
        PlaySound(SoundIds.ArtifactBuff);
        UseUp(nameof(MagicBag));
        // The larger size wins: a bag of 12 stays at 12 when the coefficient is 8.
        All_Data.Instance.Bag_Storage = Math.Max(All_Data.Instance.Bag_Storage, (int)coefficient);
    }

    public void Heal_Hp(int healValue)
    {
        // Shows the amount before the cap: at 95 of 100 health, a heal of 20 shows 20 and gives 5.
        FontSpawn("+", healValue, FontType.Heal_Hp);
        Stats.Hp = Math.Min(Stats.Hp + healValue, Stats.TotalMaxHp);
    }

    public void Heal_Ap(int healValue)
    {
        FontSpawn("+", healValue, FontType.Heal_Ap);
        Stats.Ap = Math.Min(Stats.Ap + healValue, Stats.MaxAp);
    }

    /// <summary>A potion: a share of full health and a fixed amount.</summary>
    public void Heal_Position(float percentCoefficient, float fixedCoefficient)
    {
        PlaySound(SoundIds.ArtifactHeal);
        HealMissing(fixedCoefficient + Stats.TotalMaxHp * percentCoefficient);
    }

    /// <summary>Heals a share of full health now and every second after, whatever becomes of the buff.</summary>
    public IEnumerator<Wait> Heal_Vitality(float second, float coefficient)
    {
        StartBuff("PotionCharge", second);
        if (State.Die)
            yield break;

        // The first heal is immediate and a part of a second counts as a whole one: 2.5 gives
        // three heals, at 0, 1 and 2 s.
        for (int tick = 0; tick < second; tick++)
        {
            SpawnHealEffect();
            HealMissing(coefficient * Stats.TotalMaxHp);
            yield return Wait.Seconds(1);
        }
    }

    public void QuestionablePostion(float coefficient_Min, float coefficient_Max)
    {
        int percent = Rng.Rules.Range((int)(coefficient_Min * 100), (int)(coefficient_Max * 100));
        // Multiplied before the whole-number division, which would otherwise give 0 for less than
        // 100 percent; 25 percent of 130 gives 32.
        Heal_Hp(percent * Stats.TotalMaxHp / 100);
        PlaySound(SoundIds.ArtifactBuff);
    }

    public void QuestionableOrb(int coefficient_1, int coefficient_2, int coefficient_3, int coefficient_4)
    {
        Heal_Ap(Rng.Rules.Pick<int>([coefficient_1, coefficient_2, coefficient_3, coefficient_4]));
        PlaySound(SoundIds.ArtifactBuff);
    }

    public void SaverOrb(float coefficient)
    {
        PlaySound(SoundIds.ArtifactBuff);
        Heal_Hp((int)(Stats.TotalMaxHp * coefficient));
    }

    /// <summary>Draws every pickup of the room to the hero for some seconds.</summary>
    public IEnumerator<Wait> MagnetLump(float second)
    {
        // Only the first of overlapping uses saves the stat; a second would save the magnet's own
        // 100 and make it permanent.
        if (magnetUses++ == 0)
            ownMagnet = Stats.Magnet;
        Stats.Magnet = RoomWideMagnet;
        // Reaches the pickups listed at this moment; one that drops later keeps its own speed.
        foreach (var pickup in GoodsList)
            pickup.Find<Goods>()?.Speed = PulledGoodsSpeed;

        yield return Wait.Seconds(second);
        if (--magnetUses == 0)
            Stats.Magnet = ownMagnet;
    }

    // His routines end here, and the stats outlive him.
    protected override void OnSwitchOff()
    {
        if (magnetUses > 0)
            Singleton<PlayerData>.Current?.Ap.Magnet = ownMagnet;
        // The stopped routines no longer count down, and a leftover count would keep the next use
        // from saving the stat.
        magnetUses = 0;
    }

    private void HealMissing(float amount) => Heal_Hp(Math.Min((int)amount, Stats.TotalMaxHp - Stats.Hp));
}
