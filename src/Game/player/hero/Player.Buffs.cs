/*
 * Counts down the hero's timed buffs and undoes them. Buff_Apply takes the elapsed time off each
 * entry of Buff; when one runs out, its name goes to EndBuff, which resets the matching fields,
 * and the stats are computed again. AllBuff_Cancel does the same for all timed buffs without
 * waiting. The rest starts buffs through Hub with their sounds, and shows auras and screen fades,
 * some of which a cancel must also remove.
 */
namespace Tessivar.Game;

public sealed partial class Player
{
    /// <summary>
    /// These two keys are missing from BuffEnds because their ends touch more than the buff data;
    /// EndBuff handles them by name.
    /// </summary>
    private const string ClockBuff = BuffKeys.Artifact + nameof(SilverClock);
    private const string HideBuff = BuffKeys.Artifact + nameof(ShadowHide);

    // An end zeroes its counter, even where another buff has raised it too.
    private static readonly Dictionary<string, Action<PlayerData.ArtifactBuffData>> BuffEnds = new()
    {
        [BuffKeys.Skill + SkillIds.Buyitem] = buffs => buffs.Tammy_Buff = 0,
        [BuffKeys.Skill + SkillIds.Rapid] = buffs => buffs.OnslaughtRing = buffs.RapidRing = 0,
        [BuffKeys.Artifact + nameof(PhantomFeather)] = buffs => buffs.PhantomFeather = false,
        [BuffKeys.Artifact + nameof(BerserkerBloodStone)] = buffs => buffs.BerserkerBloodStone = false,
        [BuffKeys.Artifact + nameof(SpikeArmor)] = buffs => buffs.SpikeArmor = false,
        [BuffKeys.Artifact + nameof(PowerGlove)] = buffs => buffs.PowerGlove = 0,
        [BuffKeys.Artifact + nameof(LeatherGlove)] = buffs => buffs.LeatherGlove = 0,
        [BuffKeys.Artifact + nameof(BerserkerGlove)] = buffs => buffs.BerserkerGlove = 0,
        [BuffKeys.Artifact + nameof(GrayBoots)] = buffs => buffs.GrayBoots = 0,
        [BuffKeys.Artifact + nameof(GrayCloak)] = buffs => buffs.GrayCloak = 0,
        [BuffKeys.Artifact + nameof(GrayGlove)] = buffs => buffs.GrayGlove = 0,
        [BuffKeys.Artifact + nameof(MusicalBox)] = buffs => buffs.MusicalBox = 0,
        [BuffKeys.Artifact + nameof(GuardianOrb)] = buffs => buffs.GuardianOrb = 0,
        [BuffKeys.Artifact + nameof(NatureBlessing)] = buffs => buffs.NatureBlessing = 0,
        [BuffKeys.Artifact + nameof(Combatboots)] = buffs => buffs.Combatboots = 0,
        [BuffKeys.Artifact + nameof(ShoulderGuard)] = buffs => buffs.ShoulderGuard = 0,
        [BuffKeys.Artifact + nameof(IronHelmet)] = buffs => buffs.IronHelmet = 0,
        [BuffKeys.Artifact + nameof(OnslaughtRing)] = buffs => buffs.OnslaughtRing = 0,
        [BuffKeys.Artifact + nameof(RapidRing)] = buffs => buffs.RapidRing = 0,
    };

    /// <summary>
    /// Buff_Name of an entry is the key by which EndBuff finds what to undo.
    /// </summary>
    public List<SetBuff> Buff { get; } = [];

    /// <summary>The timers of the auras that go when all buffs are cancelled.</summary>
    public List<Timer_Second> Timer_Second { get; } = [];

    /// <summary>The screen fade that was shown last.</summary>
    public Node? SilverClockFade { get => field.OrNull(); private set; }

    /// <summary>
    /// An empty buffSound starts the buff silently; null is not allowed.
    /// </summary>
    public static void Buff_Normal(string sprite, float buffSecond, string buffSound)
    {
        Hub.Buff_Continuous(sprite, buffSecond);
        if (buffSound.Length > 0)
            PlaySound(buffSound);
    }

    public static void Buff_CountAndContinuous(string buffName, int buffCount, float buffSecond, int buffSound)
    {
        Hub.Buff_CountAndContinuous(buffName, buffCount, buffSecond);
        if (buffSound != SoundSlots.None)
            PlaySound(buffSound);
    }

    public static void PlaySound(int slot)
    {
        SoundManager.Instance.PlaySound(slot);
        SoundManager.Instance.DetailControl(1);
    }

    /// <summary>Ends every timed buff at once. The caller recomputes the stats.</summary>
    public void AllBuff_Cancel()
    {
        // Emptied first, so that Buff_Apply has nothing left to end a second time.
        Buff.Clear();
        State.Immortal_Damaged = false;
        // Runs every end, whether or not its buff is active. That does no harm, since each one
        // only writes 0 or false.
        foreach (var end in BuffEnds.Values)
            end(ArtifactBuff);
        // Stopped time and hiding are not in BuffEnds, so they are ended separately here and
        // below.
        RestartTime();
        SilverClockFade?.Active = false;
        ShadowHideCancle();
        Hub.ArtifactBuff_Cancle();
        // The timers are set to zero before the list forgets them; clearing alone would let the
        // auras run on for their remaining time.
        foreach (var timer in Timer_Second)
            timer.Second = 0;
        Timer_Second.Clear();
    }

    /// <summary>Shows an effect. An aura follows the hero for the given seconds.</summary>
    public void SpawnEffect(string tag, float second)
    {
        // Only these two tags use the duration; for the others it is ignored and the effect is
        // just activated.
        if (tag is PoolTags.Onslaught or PoolTags.BuffAura)
            ShowPower(tag, "Down", second)?.LocalScale = Node.LocalScale with { Z = 1 };
        else
            Pool.SpawnFromPool(tag)?.Active = true;
    }

    /// <summary>Covers the screen in a colour, which after the delay fades by <paramref name="speed"/> a frame.</summary>
    public void SpawnFade(Color color, float startAlpa, float delay, float speed) =>
        SilverClockFade = FadeOut.Cover(color, startAlpa, delay, speed);

    public void SpawnHealEffect() => ShowPower(PoolTags.HealSparkle, "Down", seconds: null);

    /// <summary>
    /// Replaces SilverClockFade like any other fade, so a caller with a fade of its own to be
    /// remembered must show it afterwards.
    /// </summary>
    private void Dim() => SpawnFade(Color.Black, startAlpa: 0.5f, delay: 0, speed: 0.04f);

    private void EndWithBuffs(Timer_Second timer, float seconds)
    {
        timer.Second = seconds;
        // An aura shown again may bring the same timer, which gets its new time but is listed only
        // once.
        if (!Timer_Second.Contains(timer))
            Timer_Second.Add(timer);
    }

    private void Buff_Apply()
    {
        for (int i = 0; i < Buff.Count; i++)
        {
            var buff = Buff[i];
            // The time is checked before it is reduced, so a buff ends on the call after the one
            // that used it up: 0.01 left in a frame of 0.02 becomes -0.01 now, and the buff ends
            // next time.
            if (buff.Buff_Duration > 0)
            {
                buff.Buff_Duration -= Time.Delta;
                continue;
            }

            buff.Buff_Duration = 0;
            EndBuff(buff.Buff_Name);
            // Stepping back keeps the next entry from being skipped. When index 1 of three is
            // removed, the third moves to 1, and i goes to 0 and then back to 1.
            Buff.RemoveAt(i--);
            // Comes after the end and the removal, so that the stats are computed without this
            // buff.
            Hub.TotalStat_Apply();
        }
    }

    private void EndBuff(string key)
    {
        if (key == ClockBuff)
        {
            State.Immortal_Absolute = false;
            RestartTime();
        }
        else if (key == HideBuff)
        {
            ShadowHideCancle();
        }
        else
        {
            // A key without an entry changes no field, but Buff_Apply still removes the buff.
            BuffEnds.GetValueOrDefault(key)?.Invoke(ArtifactBuff);
        }
    }
}
