/*
 * Switches on the buffs that artifacts give. Most methods start a timed buff under a key made from
 * their own name and then set the matching field of the shared ArtifactBuff. The end is not
 * handled here: once the time is up, EndBuff finds the same key and undoes the field. Stopped time
 * also changes the game's time scale and the hero's sorting order, which RestartTime puts back.
 */
namespace Tessivar.Game;

public sealed partial class Player
{
    private const float StoppedTime = 0.0001f;

    /// <summary>Above the grey veil of stopped time.</summary>
    private const int StoppedTimeOrder = 12;

    /// <summary>
    /// Set to 1 and not raised, so a second use doesn't stack.
    /// </summary>
    public static void PowerGlove(float second) => StartBuff(nameof(PowerGlove), second).PowerGlove = 1;

    public static void MusicalBox(float second) => StartBuff(nameof(MusicalBox), second).MusicalBox = 1;

    public static void GuardianOrb(float second) => StartBuff(nameof(GuardianOrb), second).GuardianOrb = 1;

    public static void NatureBlessing(float second) => StartBuff(nameof(NatureBlessing), second).NatureBlessing = 1;

    public static void Combatboots(float second) => StartBuff(nameof(Combatboots), second).Combatboots = 1;

    public static void ShoulderGuard(float second) => StartBuff(nameof(ShoulderGuard), second).ShoulderGuard = 1;

    public static void OnslaughtRing(float second) => StartBuff(nameof(OnslaughtRing), second).OnslaughtRing = 1;

    public static void RapidRing(float second) => StartBuff(nameof(RapidRing), second).RapidRing = 1;

    /// <summary>
    /// This one and the three Gray artifacts stack: three uses give 3, and an end takes the whole
    /// count back to 0.
    /// </summary>
    public static void LeatherGlove(float second) => StartBuff(nameof(LeatherGlove), second).LeatherGlove++;

    public static void GrayBoots(float second) => StartBuff(nameof(GrayBoots), second).GrayBoots++;

    public static void GrayCloak(float second) => StartBuff(nameof(GrayCloak), second).GrayCloak++;

    public static void GrayGlove(float second) => StartBuff(nameof(GrayGlove), second).GrayGlove++;

    public static void PhantomFeather(float second) => StartBuff(nameof(PhantomFeather), second).PhantomFeather = true;

    public static void BerserkerBloodStone(float second) => StartBuff(nameof(BerserkerBloodStone), second).BerserkerBloodStone = true;

    public static void SpikeArmor(float second) => StartBuff(nameof(SpikeArmor), second).SpikeArmor = true;

    /// <summary>
    /// The cast drops any fraction, so 2.9 adds 2.
    /// </summary>
    public static void EnduranceGlove(float count) => StartLastingBuff().EnduranceGlove += (int)count;

    public static void BerserkerDagger() => StartLastingBuff().BerserkerDagger++;

    public static void SilverPendant() => StartLastingBuff().SilverPendant = true;

    public static void IronHelmet(float second)
    {
        // Stored first, because the same number is then passed on as the count of the buff.
        ArtifactBuff.IronHelmet = (int)Values.Artifact_IronHelmet[1];
        Buff_CountAndContinuous(BuffKeys.IronHelmet, ArtifactBuff.IronHelmet, second, SoundSlots.Shield);
    }

    /// <summary>Trades health for power, but never the last point.</summary>
    public void BerserkerGlove(float second, float coefficient_Hp)
    {
        StartBuff(nameof(BerserkerGlove), second).BerserkerGlove = 1;
        float price = Stats.TotalMaxHp * coefficient_Hp;
        FontSpawn("-", price, FontType.Damaged_Normal);
        // The price is cut to a whole number when paid. With 100 maximum health and a coefficient
        // of 0.125 it is 12.5: 120 health falls to 108, 13 falls to 1, and 12 or less is set to 1.
        Stats.Hp = Stats.Hp <= price ? 1 : Stats.Hp - (int)price;
    }

    /// <summary>Stops time for everything but the hero.</summary>
    public void SilverClock(float second)
    {
        StartBuff(nameof(SilverClock), second).SilverClock = true;
        Dim();
        // Comes after Dim because both go through SpawnFade, which remembers only the last fade.
        // That must be the grey one, so that AllBuff_Cancel can hide it.
        SpawnFade(new(0.5f, 0.5f, 0.5f), startAlpa: 0.5f, delay: second, speed: 0.04f);
        Game.TimeScale = StoppedTime;
        MyMeshRenderer.SortingOrder = StoppedTimeOrder;
        // Must follow the change of Game.TimeScale, which the enemies take over here.
        Enemy_TimeControl();
    }

    public void ShadowHide(float second)
    {
        foreach (var monster in Enemies().OfType<Monster_All>())
            monster.Agro = false;
        Buff_Normal(HideBuff, second, SoundIds.ArtifactHide);
        // An attack press ends the hiding early, through ShadowHideCancle.
        ArtifactBuff.ShadowHide = State.Immortal_Absolute = true;
    }

    /// <summary>Hands the game's own time scale to the room's enemies.</summary>
    public void Enemy_TimeControl()
    {
        foreach (var enemy in Enemies())
            enemy.FollowTimeScale();
    }

    /// <summary>
    /// Returns the shared buff data so that the caller can set its field in the same expression.
    /// The key must match the one in BuffEnds or EndBuff, or the field would stay set when the time
    /// is up.
    /// </summary>
    private static PlayerData.ArtifactBuffData StartBuff(string artifact, float seconds)
    {
        Buff_Normal(BuffKeys.Artifact + artifact, seconds, SoundIds.ArtifactBuff);
        return ArtifactBuff;
    }

    /// <summary>
    /// Starts no timer. These buffs have no entry in BuffEnds either, so AllBuff_Cancel leaves
    /// their fields alone.
    /// </summary>
    private static PlayerData.ArtifactBuffData StartLastingBuff()
    {
        PlaySound(SoundIds.ArtifactBuff);
        return ArtifactBuff;
    }

    private void RestartTime()
    {
        // AllBuff_Cancel comes here even when no clock is running, and the sorting order is then
        // left as it is.
        if (ArtifactBuff.SilverClock)
            MyMeshRenderer.SortingOrder = SortingOrder;
        ArtifactBuff.SilverClock = false;
        Game.TimeScale = 1;
        Enemy_TimeControl();
    }
}
