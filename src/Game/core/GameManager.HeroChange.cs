/*
 * Links the equipped soul to the hero waiting to come in, and the hero in play to the skills in
 * his two slots. ChangeSkill reads GameData.CurrentPlayer, so that must already name the new hero
 * when it is called.
 */
namespace Tessivar.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Marsen has no row, so ChangeSkill leaves the slots as they are while he is in play.
    /// </summary>
    private static readonly (string Hero, string First, string Second)[] HeroSkills =
    [
        (HeroIds.Wilhelm, SkillIds.BloodExplosion, SkillIds.BloodLaser),
        (HeroIds.Natalia, SkillIds.Rapid, SkillIds.TripleCharge),
        (HeroIds.Hotaru, SkillIds.ShadowPartner, SkillIds.ShurikenCyclone),
        (HeroIds.Tammy, SkillIds.Buyitem, SkillIds.Sellitem),
    ];

    /// <summary>Makes the hero of the equipped soul the one that a change leads to.</summary>
    public void ChangeCharacterSetting()
    {
        // Without an equipped soul the earlier WaitingPlayer stays.
        if (ItemData.Instance.EquippedSoul is { } soul)
            Game.WaitingPlayer = HeroIds.OfSoul(soul.Unique_Id);
    }

    /// <summary>Fills the skill slots for the hero in play, ready for use.</summary>
    public void ChangeSkill()
    {
        foreach (var (hero, first, second) in HeroSkills)
        {
            ChangeSkill_Initialize(hero, first, 0);
            ChangeSkill_Initialize(hero, second, 1);
        }
    }

    public void ChangeSkill_Initialize(string playerName, string unique_Id, int skillIdx)
    {
        // Rows of other heroes and unknown skill ids leave the slot untouched; of duplicate ids
        // the last row wins.
        if (Game.CurrentPlayer != playerName || Txt_Data.Instance.Skill.FindLast(row => row.Unique_Id == unique_Id) is not { } skill)
            return;

        PlayerData.SkillData slot = Hero.ArtifactAndSkill.Skill[skillIdx];
        slot.Idx = skill.Idx;
        slot.Unique_Id = skill.Unique_Id;
        slot.Comment = skill.Comment;
        slot.Use_Ap = skill.Use_Ap;
        slot.CurrentCooltime = slot.Cooltime = skill.CoolTime;
    }
}
