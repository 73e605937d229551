namespace Tessivar.Workbench;

/// <summary>
/// The one list of numeric columns that the ledger does not compare, each with its reason. A column leaves the list in the change
/// whose section starts to compare it; the content check fails while it is on both.
/// </summary>
public static class Unmeasured
{
    private const string Layout = "a place or a size on the screen, not a figure of play";
    private const string Structure =
        "which rows belong together (a chapter, an area's rooms, a level's number, a quest's place): it picks rows, and no figure of play comes from it";
    private const string Sound = "a loudness, heard and not measured in play; the sound check holds it above silence";
    private const string Kind =
        "a kind of pattern (whether it needs the hero inside its attack box), not a figure: it picks how a pattern starts";
    private const string Unpaid =
        "every main quest's reward is none, of 0, and nothing reads the column: the story pays no reward, so nothing of it is applied or shown";
    private const string NoRows = "the side quests' table holds no rows: no such quest is offered, so nothing of it is applied or shown";

    // What follows can be measured in play and is owed: each reason names the section that would measure it.
    private const string Senses =
        "an enemy's pace, sight or pattern timing, which the monsters and bosses scenarios play: owed by a section that times it in the training room against its row";
    private const string Prices =
        "a price or a reward paid along a way that the town's sections do not take yet (the mine's entry, boxes, coupons, event pages, a main quest's collection): owed by a town section of its own";
    private const string Odds =
        "the odds of a draw (which offer, box, rock, room or statue comes up, whether a reinforcing holds): owed by a section that draws many times with the game's dice, seeded, against the row within a binomial band";
    private const string Growth =
        "what a prefix, an enchant and a soul raise, rank by rank and level by level: owed by a section that makes each piece and raises it";

    public static IReadOnlyDictionary<string, string> Reasons { get; } = Each(
        (Structure, ["Area_Data.Chapter", "Area_Data.Room_Count", "Exp_Data.Level", "Reinforce_Data.Reinforce_rank",
            "StoneType_Data.BelongingStage_Idx", "EventPage_First_Purchase_Data.Day", "TalkNormal_Data.Talk_Character",
            "DailyQuest_Data.Chapter", "DailyQuest_Data.Stage", "RandomStore_Data.Chapter", "Store_Data.Chapter",
            "Craft_Data.Need_Chapter", "MainQuest_Data.LimitDungeonStage"]),
        (Layout, ["Basic_Data.MoveButton_Scale", "Basic_Data.MoveButton_Position", "Basic_Data.AttackButton_Scale",
            "Basic_Data.AttackButton_Position", "Basic_Data.JumpButton_Scale", "Basic_Data.JumpButton_Position",
            "Basic_Data.RollButton_Scale", "Basic_Data.RollButton_Position", "Basic_Data.ArtifactButton1_Scale",
            "Basic_Data.ArtifactButton1_Position", "Basic_Data.ArtifactButton2_Scale", "Basic_Data.ArtifactButton2_Position",
            "Basic_Data.ChangeButton_Scale", "Basic_Data.ChangeButton_Position", "Monster_Data.HpBarPosY", "Boss_Data.HpBarPosY"]),
        (Sound, ["Sound_Data.Volume"]),
        (Kind, ["Boss_Data.Attack_Type"]),
        (NoRows, ["SubQuest_Data.Purpose_Amount", "SubQuest_Data.Reward_Amount"]),
        (Unpaid, ["MainQuest_Data.Reward_Amount"]),
        (Senses, ["Monster_Data.Speed", "Monster_Data.Cognizance_Chase", "Monster_Data.Cognizance_Attack", "Monster_Data.Cooltime",
            "Monster_Data.TraceLength", "Monster_Data.RayLength", "Boss_Data.Speed", "Boss_Data.Cognizance_Attack",
            "Boss_Data.Cooltime", "Boss_Data.Order", "Boss_Data.Delay", "Boss_Data.Hp_Limit"]),
        (Prices, ["Area_Data.Immunestone", "Basic_Data.RandomBox_Count",
            "Basic_Data.RandomBox_NeedTerra", "Coupon_Data.Get_Item_Amount", "MainQuest_Data.Purpose_Amount",
            "EventPage_Data.Value", "EventPage_First_Purchase_Data.Value"]),
        (Odds, ["Important_Data.Percentage", "Artifact_Data.Condition_Open", "Basic_Data.Room_Challenge", "Basic_Data.Room_Library",
            "Basic_Data.Room_MiniGame", "Basic_Data.Room_Sacrifice", "Basic_Data.Room_Tammy", "Statue_Data.Percentage", "RandomBox_Data.Count", "RandomBox_Data.Percentage",
            "RandomBox_Data.Percentage_Hero", "RandomStore_Data.Percentage", "StoneType_Data.Get_Item_Amount",
            "StoneType_Data.Percentage", "Stone_Data.Comprise_Percentage", "Equipment_Data.Shop_Percentage"]),
        (Growth, ["Equipment_Data.Prefix_Value", "Enchant_Data.Value", "MemorySoul_Data.ChangeCount",
            "MemorySoul_Data.LevelValue", "MemorySoul_Data.SkillRelease", "MemorySoul_Data.SpecialValue"]),
        ("the jewels that an upgrade costs, paid on the town's socket page: not yet measured by the ledger, which upgrades a jewel by the item's own operation",
            ["SocketCount_Data.NeedCount"]));

    private static Dictionary<string, string> Each(params (string Reason, string[] Columns)[] groups) =>
        groups.SelectMany(group => group.Columns.Select(column => (column, group.Reason)))
            .ToDictionary(pair => pair.column, pair => pair.Reason, StringComparer.Ordinal);
}
