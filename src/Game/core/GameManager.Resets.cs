/*
 * Puts the shared run state back at two depths. DataReset ends a whole run, covering actions,
 * buffs, slots, runestone, statues and GameData, while BuffReset clears only what must not pass
 * from one dungeon area to the next. Both go through ClearAreaBuffs, so a buff zeroed there ends
 * in either case. They change the fields of the shared PlayerData and GameData objects in place,
 * so whatever holds those objects sees the reset at once.
 */
namespace Tessivar.Game;

public sealed partial class GameManager
{
    private const float JumpForce = 10;

    /// <summary>Ends the run: called when the game, the town or the tutorial starts, never between the areas of a dungeon.</summary>
    public void DataReset()
    {
        Game.PlayingTime = 0;
        All_Data.Instance.m_SaveData.CurrentStage = 0;
        // This is the engine's time scale; the game's own one is set in ResetRun.
        Time.Scale = 1;
        Stats.JumpForce = JumpForce;
        ResetActions(Hero.state);
        ClearAreaBuffs(Hero.ArtifactBuff);
        // These three are cleared here and not in ClearAreaBuffs, so BuffReset leaves them to last
        // from area to area.
        Hero.ArtifactBuff.ArtifactEffect = Hero.ArtifactBuff.ShadowPartner = false;
        Hero.ArtifactBuff.BerserkerDagger = 0;
        EmptySlots(Hero.ArtifactAndSkill);

        // The stats that wearing the stone computes still hold the old run's ailments, statues and hero:
        // every caller whose scene shows them computes them again once the reset is done.
        StatBonus.Rune.Clear();
        // Equips the saved runestone again after its bonuses were cleared; the other order would
        // wipe any bonus that equipping adds.
        ItemData.Instance.Equip(All_Data.Instance.m_Character.Runestone_UniqueId, true);
        Hero.crowdControl.Clear();
        PlayerData.StatueAP statues = Hero.StatueAp;
        statues.Robber = statues.Warrior = statues.Vostrake = statues.InSight = statues.Fairy = statues.Death = 0;
        ResetRun(Game);
    }

    /// <summary>Ends what does not carry over from one area of a dungeon to the next.</summary>
    public void BuffReset()
    {
        // The change back goes through the hero in the scene. With no Player registered it is
        // skipped and CurrentPlayer stays, unlike in DataReset, which sets the id directly.
        if (Game.CurrentPlayer != HeroIds.Marsen)
            Player?.PlayerChange(HeroIds.Marsen, true);

        Game.BossDie = Game.RuneSelect = Game.ArtifactSelect = Game.NearByNpc = Game.ClearChallange = false;
        Game.ChallengeMonsterCount = Game.MiniGameCount = 0;
        Hero.state.Immortal_Absolute = Hero.state.Immortal_Roll = Hero.state.Immortal_Damaged = false;
        ClearAreaBuffs(Hero.ArtifactBuff);
        Hero.ArtifactBuff.Tammy_Buff = 0;
        Hero.crowdControl.Clear();
    }

    private static void ResetActions(PlayerData.State state)
    {
        // These three start as true, in contrast to the rest; BuffReset does not call this method
        // and so does not renew them.
        state.Start = state.Resurrection_Ad = state.Resurrection_Stone = true;
        state.Talk = state.Event = state.Die = state.Idle = state.Run = state.Jumping = state.JumpAttack = false;
        state.Attack01 = state.Attack02 = state.Attack03 = state.Attack04 = state.ShootingAttack = false;
        state.Roll = state.Skill = state.Damage = state.OnGround = state.Charge = false;
        state.Immortal_Absolute = state.Immortal_Roll = state.Immortal_Damaged = false;
        state.Portal = state.MarketPortal = state.Statue = state.Simple_Interaction = false;
        state.ChargePos = Vec3.Zero;
    }

    // The countdowns that would end these effects are destroyed with the scene's hero.
    private static void ClearAreaBuffs(PlayerData.ArtifactBuffData buffs)
    {
        // Must come before SilverClock is cleared below. The scale is put back only if the clock
        // was running, so that an area change leaves a scale set by something else alone.
        if (buffs.SilverClock)
            Game.TimeScale = 1;

        buffs.SilverClock = buffs.PhantomFeather = buffs.BerserkerBloodStone = false;
        buffs.ShadowHide = buffs.SilverPendant = buffs.SpikeArmor = false;
        buffs.PowerGlove = buffs.LeatherGlove = buffs.EnduranceGlove = buffs.BerserkerGlove = 0;
        buffs.GrayBoots = buffs.GrayCloak = buffs.GrayGlove = buffs.MusicalBox = buffs.GuardianOrb = buffs.NatureBlessing = 0;
        buffs.ShoulderGuard = buffs.Combatboots = buffs.IronHelmet = buffs.OnslaughtRing = buffs.RapidRing = 0;
    }

    private static void EmptySlots(PlayerData.ArtifactAndSkillData slots)
    {
        // The slot objects are kept and only their fields change.
        foreach (var artifact in slots.Artifact)
        {
            artifact.Unique_Id = "";
            artifact.Ready = false;
            artifact.CurrentCooltime = artifact.Cooltime = 0;
        }
        // The id, comment and cost stay until ChangeSkill_Initialize writes the next skill over
        // them.
        foreach (var skill in slots.Skill)
        {
            skill.Idx = 0;
            skill.CurrentCooltime = skill.Cooltime = 0;
        }
    }

    /// <summary>
    /// Fields not named here keep their values, so a new GameData field that belongs to a single
    /// run needs its own line.
    /// </summary>
    private static void ResetRun(GameData game)
    {
        game.CurrentPlayer = HeroIds.Marsen;
        game.WaitingPlayer = HeroIds.None;
        // The switch hero's time starts full at 30 seconds and no wait is pending, but ChangeCount
        // is 0, so there is no change to spend yet.
        game.ChangePoint = GameData.ChangeSeconds;
        game.StageName = "None";
        game.Chapter = 1;
        game.TimeScale = 1;
        game.Active_FirstTime = true;
        game.ChangeCoolTime = game.CameraSize = 0;
        game.ChangeCount = game.CurrentGold = game.CurrentTerranite = game.CurrentExp = game.GoodsLayer = 0;
        game.NpcTalkNum = game.RuneSelectCount = game.RoomSize = 0;
        game.InputLeft = game.InputRight = game.InputAttack = game.Button_Pressed = game.Compass = game.Pocket = false;
        game.QuestSkip = game.CameraFree_X = game.CameraFree_Y = game.Storying = game.NearByNpc = game.Talk = game.TalkBoxOpen = game.ItemSelectMode = false;
        game.BossDie = game.BossReady = game.RuneSelect = game.ArtifactSelect = false;
        game.LockReward = game.Library = game.Meet_DungeonShop = game.Open_DungeonShop = false;
    }
}
