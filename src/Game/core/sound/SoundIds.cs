/*
 * Gathers the text ids by which code asks for music and effects. BGM's PlayBGM uses an id twice:
 * it must equal the Name of a song in MainBGM and must find a row in the sound table. If either is
 * missing, the id is reported and the music that is playing goes on. Effects go to SoundManager's
 * PlaySound, as Info_Setting does with Button. PlaySound_Active takes its id as a plain string,
 * which the compiler does not check against these constants, so a changed value must be followed
 * up there by hand.
 */
namespace Tessivar.Game;

/// <summary>The id of every effect and piece of music, which is also its clip's name and its key in the sound table.</summary>
public static partial class SoundIds
{
    // Music
    public const string TownMusic = "Bgm_Town";
    /// <summary>
    /// BGM's ChapterMusic pairs this with MineBossMusic under the key Stage1, the part of an area's
    /// StageName before its first underscore. An area named Stage1_3 with a Room_Count of 5 plays
    /// this piece; with a count of 1 or -1 it plays the boss piece.
    /// </summary>
    public const string MineMusic = "Bgm_Stage1";
    public const string MineBossMusic = "Bgm_Stage1_Boss";
    public const string NestMusic = "Bgm_Stage2";
    public const string NestBossMusic = "Bgm_Stage2_Boss";
    public const string SwampMusic = "Bgm_Stage3";
    public const string SwampBossMusic = "Bgm_Stage3_Boss";
    /// <summary>
    /// Belongs to the last key in ChapterMusic. A further chapter needs its own entry there as well
    /// as constants here, since Stage5_1 would find no key and start nothing.
    /// </summary>
    public const string AbyssMusic = "Bgm_Stage4";
    public const string AbyssBossMusic = "Bgm_Stage4_Boss";

    // Pages and town
    public const string Button = "SE_button_1";
    public const string Refuse = "SE_refuse";
    public const string PageOpen = "SE_page_open";
    public const string Start = "SE_start";
    /// <summary>
    /// Select has a capital here while SE_button_1 is all lower case after its prefix. PlayBGM
    /// compares names exactly, case included, so copy the case of a value as it stands.
    /// </summary>
    public const string Select1 = "SE_Select_1";
    public const string Select2 = "SE_Select_2";
    public const string Select3 = "SE_Select_3";
    public const string NpcTalk = "SE_npc_talk";
    public const string Equip = "SE_inven_1";
    public const string Unequip = "SE_inven_2";
    public const string ShopSelect = "SE_shop_item_1";
    public const string ShopBuy = "SE_shop_item_2";
    public const string ShopSell = "SE_shop_item_3";
    public const string Craft = "SE_craft_1";
    /// <summary>
    /// The value shares no word with the constant's name, so look for the clip and its row by the
    /// value. The same goes for Hammer and Dismantle, which are numbers 1 and 2 of the reinforce
    /// group.
    /// </summary>
    public const string Enchant = "SE_isolet";
    public const string Hammer = "SE_reinforce_1";
    public const string Dismantle = "SE_reinforce_2";
    public const string ReinforceSuccess = "SE_reinforce_success";
    public const string ReinforceFail = "SE_reinforce_fail";
    /// <summary>
    /// The value is spelled soket, as in SocketSuccess. The text is the key, so its spelling may
    /// change only along with the clip and the table row.
    /// </summary>
    public const string Socket = "SE_soket";
    public const string SocketSuccess = "SE_soket_success";
    public const string QuestClear = "SE_quest_clear";
    public const string RandomBox = "SE_randombox";
    public const string BoxShake = "SE_qbox_1";
    public const string BoxOpen = "SE_qbox_2";
    public const string BoxReveal = "SE_qbox_3";
    public const string Result = "SE_Result";
    public const string Firecracker1 = "SE_eft_Firecracker_1";
    public const string Firecracker2 = "SE_eft_Firecracker_2";

    // Heroes
    public const string Footstep1 = "SE_Player_footstep_1";
    public const string Footstep2 = "SE_Player_footstep_2";
    public const string Footstep3 = "SE_Player_footstep_3";
    public const string Footstep4 = "SE_Player_footstep_4";
    public const string Jump = "SE_Player_jump";
    public const string Land = "SE_Player_land";
    public const string Roll = "SE_Player_roll";
    public const string PlayerHit = "SE_Player_Hit";
    public const string PlayerDeath = "SE_Player_death";
    public const string Resurrection = "SE_Player_resurrection";
    public const string LevelUp = "SE_Player_levelup";
    /// <summary>
    /// The three swings carry a 1 after Player and a two-digit ending, unlike the footsteps, so one
    /// pattern does not build both.
    /// </summary>
    public const string PickaxeSwing1 = "SE_Player1_Attack_01";
    public const string PickaxeSwing2 = "SE_Player1_Attack_02";
    public const string PickaxeSwing3 = "SE_Player1_Attack_03";
    public const string JumpAttack = "SE_Player_jumpattack";
    public const string BladeSwing = "SE_Player_blade";
    public const string Shot = "SE_Player_shot";
    public const string Throw = "SE_Player_throw";
    public const string Blow = "SE_Player_blow";
    public const string CriticalBlow = "SE_Player_critical";
    public const string StoneHit1 = "SE_Player_stone_1";
    public const string StoneHit2 = "SE_Player_stone_2";
    public const string StoneHit3 = "SE_Player_stone_3";
    /// <summary>
    /// From here to SellItem the values run in pairs, Skill_01 and Skill_02, for Player2 to
    /// Player5. ShurikenCyclone, for example, is the second of Player4.
    /// </summary>
    public const string BloodExplosion = "SE_Player2_Skill_01";
    public const string BloodLaser = "SE_Player2_Skill_02";
    public const string Rapid = "SE_Player3_Skill_01";
    public const string TripleCharge = "SE_Player3_Skill_02";
    public const string ShadowPartner = "SE_Player4_Skill_01";
    public const string ShurikenCyclone = "SE_Player4_Skill_02";
    /// <summary>
    /// One of the Player5 skill pair, not the sound of a purchase in the shop group, which is
    /// ShopBuy with SE_shop_item_2.
    /// </summary>
    public const string BuyItem = "SE_Player5_Skill_01";
    public const string SellItem = "SE_Player5_Skill_02";

    // Artifacts, spells and ailments
    public const string ArtifactBuff = "SE_Artifact_Buff";
    public const string ArtifactHeal = "SE_Artifact_Heal";
    public const string ArtifactEndBook = "SE_Artifact_EndBook";
    /// <summary>
    /// Name and value differ, so a search for Hide will not find the clip or its row; search for
    /// Hotaru.
    /// </summary>
    public const string ArtifactHide = "SE_Artifact_Hotaru";
    public const string ArtifactSmite = "SE_Artifact_smite";
    public const string Shield = "SE_eft_shield";
    public const string Smoke = "SE_eft_smoke";
    public const string Ice = "SE_eft_ice";
    public const string Fire = "SE_eft_fire";
    public const string Lightning = "SE_eft_lightning";
    public const string Laser = "SE_eft_laser";
    public const string Explosion = "SE_eft_explosion";
    public const string BigExplosion = "SE_eft_explosion_big";
    public const string Restraint = "SE_eft_restraint";
    public const string Poison = "SE_eft_poison_1";
    public const string Venom = "SE_eft_poison_2";
    public const string Slow = "SE_eft_slow";
    public const string Knockback = "SE_eft_knockback";
    /// <summary>
    /// An effect, not music: the chapter's pieces are AbyssMusic and AbyssBossMusic, whose values
    /// begin with Bgm_.
    /// </summary>
    public const string Abyss = "SE_eft_abyss";

    // The dungeon
    public const string DoorOpen = "SE_door_open";
    public const string DoorClose = "SE_door_close";
    public const string Portal = "SE_portal";
    public const string ChestOpen = "SE_chest_open";
    public const string OreBreak = "SE_ore_break";
    public const string CrateBreak = "SE_crate_break";
    public const string PickupGold = "SE_pickup_gold";
    public const string PickupItem = "SE_pickup_item";
    public const string PickupJewel = "SE_pickup_jewel";
    public const string PickupRune = "SE_pickup_rune";
    public const string RoomClear = "SE_room_clear";
    public const string TrapSpikes = "SE_trap_spikes";
    public const string TrapArrow = "SE_trap_arrow";
    public const string TrapBlade = "SE_trap_blade";
    public const string TrapGas = "SE_trap_gas";
    public const string Rumble = "SE_rumble";

    // Monsters, by family
    public const string SlimeAttack = "SE_slime_attack";
    /// <summary>
    /// Each of the seven families has an attack, a hurt and a death sound under one stem, so a new
    /// family needs three clips and three rows.
    /// </summary>
    public const string SlimeHurt = "SE_slime_hurt";
    public const string SlimeDeath = "SE_slime_death";
    public const string SpiderAttack = "SE_spider_attack";
    public const string SpiderHurt = "SE_spider_hurt";
    public const string SpiderDeath = "SE_spider_death";
    public const string BatAttack = "SE_bat_attack";
    public const string BatHurt = "SE_bat_hurt";
    public const string BatDeath = "SE_bat_death";
    public const string PlantAttack = "SE_plant_attack";
    public const string PlantHurt = "SE_plant_hurt";
    public const string PlantDeath = "SE_plant_death";
    /// <summary>
    /// Belongs to the stone monsters; StoneHit1 to StoneHit3 are in the heroes' group and have
    /// values that begin with SE_Player_stone.
    /// </summary>
    public const string StoneAttack = "SE_stone_attack";
    public const string StoneHurt = "SE_stone_hurt";
    public const string StoneDeath = "SE_stone_death";
    public const string SpiritAttack = "SE_spirit_attack";
    public const string SpiritHurt = "SE_spirit_hurt";
    public const string SpiritDeath = "SE_spirit_death";
    public const string GhostAttack = "SE_ghost_attack";
    public const string GhostHurt = "SE_ghost_hurt";
    public const string GhostDeath = "SE_ghost_death";
    public const string MonsterSpawn = "SE_monster_spawn";
    public const string MonsterSpit = "SE_monster_spit";
    public const string Warning = "SE_warning";

    // Bosses
    public const string BossRoar = "SE_boss_roar";
    public const string BossThud = "SE_boss_thud";
    public const string BossDeath = "SE_boss_death";
    /// <summary>
    /// Read the digits as stage, elite and sound: Stage2Elite5_3 is the third sound of elite 5 in
    /// stage 2. The numbers have gaps, as Elite3 follows Elite1 here, so do not build ids by
    /// counting.
    /// </summary>
    public const string Stage1Elite1_1 = "SE_Stage1_elite1_1";
    public const string Stage1Elite3_1 = "SE_Stage1_elite3_1";
    public const string Stage1Elite4_1 = "SE_Stage1_elite4_1";
    public const string Stage1Elite4_2 = "SE_Stage1_elite4_2";
    public const string Stage1Elite5_1 = "SE_Stage1_elite5_1";
    public const string Stage2Elite1_1 = "SE_Stage2_elite1_1";
    public const string Stage2Elite1_2 = "SE_Stage2_elite1_2";
    public const string Stage2Elite2_1 = "SE_Stage2_elite2_1";
    public const string Stage2Elite3_1 = "SE_Stage2_elite3_1";
    public const string Stage2Elite4_1 = "SE_Stage2_elite4_1";
    public const string Stage2Elite5_1 = "SE_Stage2_elite5_1";
    public const string Stage2Elite5_2 = "SE_Stage2_elite5_2";
    public const string Stage2Elite5_3 = "SE_Stage2_elite5_3";
    public const string Stage2Boss_1 = "SE_Stage2_boss_1";
    public const string Stage2Boss_2 = "SE_Stage2_boss_2";
    public const string Stage3Elite1_1 = "SE_Stage3_elite1_1";
    public const string Stage3Elite2_1 = "SE_Stage3_elite2_1";
    public const string Stage3Elite3_1 = "SE_Stage3_elite3_1";
    public const string Stage3Elite3_2 = "SE_Stage3_elite3_2";
    public const string Stage3Elite3_3 = "SE_Stage3_elite3_3";
    public const string Stage3Boss_1 = "SE_Stage3_boss_1";
    public const string Stage3Boss_2 = "SE_Stage3_boss_2";
    public const string Stage3Boss_3 = "SE_Stage3_boss_3";
    /// <summary>
    /// Sound 4 comes in two parts, so its value has one number more than those of sounds 1 to 3.
    /// </summary>
    public const string Stage3Boss_4_1 = "SE_Stage3_boss_4_1";
    public const string Stage3Boss_4_2 = "SE_Stage3_boss_4_2";
    /// <summary>
    /// The last digit is part of the key, not a count: this elite's only entry ends in 2.
    /// </summary>
    public const string Stage4Elite1_2 = "SE_Stage4_elite1_2";
    public const string Stage4Elite2_1 = "SE_Stage4_elite2_1";
    public const string Stage4Elite2_3 = "SE_Stage4_elite2_3";
    public const string Stage4Boss_2 = "SE_Stage4_boss_2";
    public const string Stage4Boss_3_1 = "SE_Stage4_boss_3_1";
}
