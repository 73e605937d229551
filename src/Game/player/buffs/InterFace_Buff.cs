/*
 * Fills a fixed row of slots with the icons of what is acting on the hero. A new timed icon takes
 * a free slot, while a counted or endless one first looks for the slot that already shows its key;
 * when no slot is free, the icon is dropped without an error. CheckBuff_DungeonEndless redraws the
 * lasting icons from the current rune, statue and artifact values, so calling it again updates
 * slots instead of adding duplicates. The experience boost and CheckBuff_Endless address a slot by
 * index and bypass that search. ScrollImageActive recounts the visible slots, whereas a frame only
 * refreshes the arrows.
 */
using System.Globalization;
using static Tessivar.Game.BuffAndDeBuff;

namespace Tessivar.Game;

/// <summary>The row of icons that shows what is acting on the hero. It only shows; the effects live elsewhere.</summary>
public sealed class InterFace_Buff : Component
{
    public const int BoostSlot = 4;

    /// <summary>With more icons than this the row scrolls.</summary>
    public const int SlotsInView = 9;

    /// <summary>
    /// Pairs each key with a function instead of a number, so that every redraw reads the current
    /// count. Blessings.Death is handled apart from these because its icon carries no number.
    /// </summary>
    private static readonly (string Key, Func<int> Count)[] RunesAndBlessings =
    [
        (BuffKeys.Rune + "PowerUp", () => Saved.Rune_PowerUp),
        (BuffKeys.Rune + "DamageReduce", () => Saved.Rune_DamageReduce),
        (BuffKeys.Rune + "MoveSpeed", () => Saved.Rune_MoveSpeed),
        (BuffKeys.Rune + "MaxHp", () => Saved.Rune_MaxHp),
        (BuffKeys.Rune + "CritPercent", () => Saved.Rune_CritPercent),
        (BuffKeys.Rune + "FireExplosion", () => Saved.Rune_FireExplosion),
        (BuffKeys.Rune + "Frozen", () => Saved.Rune_Frozen),
        (BuffKeys.Rune + "Lightning", () => Saved.Rune_Lightning),
        (BuffKeys.Rune + "AttackSpeed", () => Saved.Rune_AttackSpeed),
        (BuffKeys.Rune + "CritDamage", () => Saved.Rune_CritDamage),
        (BuffKeys.Rune + "MagicSword", () => Saved.Rune_MagicSword),
        (BuffKeys.Rune + "Resurrection", () => Saved.Rune_Resurrection),
        (BuffKeys.Rune + "TrapReduce", () => Saved.Rune_TrapReduce),
        (BuffKeys.Rune + "MagicShield", () => Saved.Rune_MagicShield),
        (BuffKeys.Rune + "RollImmortal", () => Saved.Rune_RollImmortal),
        (BuffKeys.Rune + "RollLength", () => Saved.Rune_RollLength),
        (BuffKeys.Rune + "Luck", () => Saved.Rune_Luck),
        (BuffKeys.Rune + "AllStat", () => Saved.Rune_AllStat),
        (BuffKeys.Rune + "ArmorPierce", () => Saved.Rune_ArmorPierce),
        (BuffKeys.Rune + "JumpAttackDamage", () => Saved.Rune_JumpAttackDamage),
        (BuffKeys.Rune + "AttackRange", () => Saved.Rune_AttackRange),
        (BuffKeys.Statue + "Robber", () => Blessings.Robber),
        (BuffKeys.Statue + "Warrior", () => Blessings.Warrior),
        (BuffKeys.Statue + "Vostrake", () => Blessings.Vostrake),
        (BuffKeys.Statue + "Insight", () => Blessings.InSight),
        (BuffKeys.Statue + "Fairy", () => Blessings.Fairy),
    ];

    public BuffAndDeBuff[] BuffAndDeBuff { get; set; } = [];
    public ScrollTrack Scrollbar { get; set; } = null!;

    /// <summary>The arrows that point to more icons: left, then right.</summary>
    public Node[] ScrollImage { get; set; } = [];

    /// <summary>
    /// Set only by ScrollImageActive, so code that shows or hides slots has to call that before the
    /// arrows follow.
    /// </summary>
    public bool ActiveScroll { get; private set; }

    private static All_Data Saved => All_Data.Instance;
    private static PlayerData.StatueAP Blessings => PlayerData.Instance.StatueAp;

    /// <summary>
    /// The first slot in array order that is not applying, or null when all are taken; callers use
    /// "?." and then show nothing.
    /// </summary>
    private BuffAndDeBuff? FreeSlot => Array.Find(BuffAndDeBuff, slot => !slot.Applying);

    /// <summary>
    /// Takes a new slot even if the same sprite is already shown, so two calls with one sprite give
    /// two icons.
    /// </summary>
    public void DisPlayBuffDeBuff_Continuous(string type, string sprite, float second) =>
        FreeSlot?.BuffApply_Continuous(type, sprite, second);

    /// <summary>
    /// Reuses the slot that shows this sprite, so a growing count changes one icon instead of
    /// filling the row.
    /// </summary>
    public void DisPlayBuffDeBuff_CountAndContinuous(string type, string sprite, string count, float second) =>
        (SlotShowing(sprite) ?? FreeSlot)?.BuffApply_CountAndContinuous(type, sprite, count, second);

    public void CrowdControl_Add(string sprite, float second) => DisPlayBuffDeBuff_Continuous(debuff, sprite, second);

    /// <summary>
    /// Hands the new time to the first slot that bears this sprite's name, and does nothing if
    /// there is none. It never opens a new slot, unlike CrowdControl_Add.
    /// </summary>
    public void CrowdControl_Extend(string sprite, float second) =>
        Array.Find(BuffAndDeBuff, slot => slot.SpriteName == sprite)?.BuffApply_Continuous(debuff, sprite, second);

    /// <summary>Shows the experience boost in a slot, whatever was there, if it is running.</summary>
    public void ApplyBuff_Continuous(int idx, bool buffName, string type, string sprite) =>
        BuffAndDeBuff[idx].BuffApply_Continuous_Save(buffName, type, sprite);

    public void ShowBoost() => ApplyBuff_Continuous(BoostSlot, Saved.m_Timer.Exp_Up, buff, Saved.m_Timer.Exp_Up_Sprite);

    /// <summary>Redraws the icons of what lasts for the whole run.</summary>
    public void CheckBuff_DungeonEndless()
    {
        var artifacts = PlayerData.Instance.ArtifactBuff;
        // A count of zero skips the call altogether here, while the pendant, runes and statues
        // below pass their state on, which also removes an icon that no longer applies.
        if (artifacts.EnduranceGlove > 0)
            ShowCount(BuffKeys.EnduranceGlove, artifacts.EnduranceGlove);
        if (artifacts.BerserkerDagger > 0)
            ShowEndless(BuffKeys.Artifact + nameof(artifacts.BerserkerDagger), true);
        ShowEndless(BuffKeys.Artifact + nameof(artifacts.SilverPendant), artifacts.SilverPendant);
        foreach (var (key, count) in RunesAndBlessings)
            ShowCount(key, count());
        ShowEndless(BuffKeys.Statue + nameof(Blessings.Death), Blessings.Death > 0);
        // Comes last because the calls above may have changed how many slots are visible.
        ScrollImageActive();
    }

    /// <summary>Lets the timed icons of artifacts and skills run out.</summary>
    public void ArtifactBuff_Cancle()
    {
        foreach (var slot in BuffAndDeBuff)
        {
            // Slots are told apart by the prefix of their key, so rune, statue and consumption
            // icons keep their time. Setting the time to zero leaves the ending to the slot
            // itself.
            if (BuffKeys.IsOfKind(slot.SpriteName, BuffKeys.Artifact) || BuffKeys.IsOfKind(slot.SpriteName, BuffKeys.Skill))
                slot.Buff_DeBuff_Time = 0;
        }
    }

    /// <summary>
    /// Switches the nodes off without deleting what the slots hold.
    /// </summary>
    public void AllBuff_Hide()
    {
        foreach (var slot in BuffAndDeBuff)
            slot.Node.Active = false;
    }

    /// <summary>Has nothing to do: every slot looks after itself.</summary>
    public void AllBuff_Check()
    {
    }

    public void CheckBuff_Endless(bool buffName, string type, string sprite, int idx)
    {
        // Writes straight into the given slot, over whatever it held. When the flag is false
        // nothing is applied and the slot is only hidden, not deleted.
        if (buffName)
            BuffAndDeBuff[idx].BuffApply_Endless(type, sprite, "");
        CheckBuff_Timer(buffName, idx);
        ScrollImageActive();
    }

    public void CheckBuff_Timer(bool buffName, int idx) => BuffAndDeBuff[idx].Node.Active = buffName;

    public void Buff_Delete(string sprite) => SlotShowing(sprite)?.Delete();

    public void DeleteBuffDeBuff_Endless(string sprite) => Buff_Delete(sprite);

    public void ScrollImageActive()
    {
        // Nine visible icons still fit and leave this false; the tenth makes it true.
        ActiveScroll = BuffAndDeBuff.Count(slot => slot.Node.Active) > SlotsInView;
        ScrollImageActive_Update();
    }

    protected override void OnCreate() => GameManager.Instance.InterFace_Buff = this;

    protected override void OnFirstFrame() => ShowBoost();

    /// <summary>
    /// The player can drag the scrollbar at any time, so the arrows are checked each frame; the
    /// count of icons is not repeated here.
    /// </summary>
    protected override void OnFrame() => ScrollImageActive_Update();

    private void ScrollImageActive_Update()
    {
        // The margins of 0.1 hide an arrow near its own end: at 0.05 only the right one shows, at
        // 0.5 both, at 0.95 only the left.
        ScrollImage[0].Active = ActiveScroll && Scrollbar.Value > 0.1f;
        ScrollImage[1].Active = ActiveScroll && Scrollbar.Value < 0.9f;
    }

    /// <summary>
    /// The test of Applying matters because a slot that has ended may still bear the name of its
    /// last icon.
    /// </summary>
    private BuffAndDeBuff? SlotShowing(string key) => Array.Find(BuffAndDeBuff, slot => slot.Applying && slot.SpriteName == key);

    /// <summary>
    /// A count of 3 shows the icon with "3", and a count of 0 removes it.
    /// </summary>
    private void ShowCount(string key, int count) => ShowEndless(key, count > 0, count.ToString(CultureInfo.InvariantCulture));

    private void ShowEndless(string key, bool isActive, string count = "")
    {
        if (isActive)
            (SlotShowing(key) ?? FreeSlot)?.BuffApply_Endless(buff, key, count);
        else
            DeleteBuffDeBuff_Endless(key);
    }
}
