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
    private const string UnreadBoxChance =
        "a second chance of each box prize, 0 in every row, that nothing reads: the box page draws by Percentage alone and shows no other chance";
    private const string NoRows = "the side quests' table holds no rows: no such quest is offered, so nothing of it is applied or shown";
    private const string EvenOffers =
        "the pedlar's weight of an offer, 0 in every row, which nothing reads: she draws her six offers evenly among the rows of the open chapters, so no weight is applied or shown";

    public static IReadOnlyDictionary<string, string> Reasons { get; } = Each(
        (Structure, ["Area_Data.Chapter", "Exp_Data.Level", "Reinforce_Data.Reinforce_rank",
            "StoneType_Data.BelongingStage_Idx", "EventPage_First_Purchase_Data.Day", "TalkNormal_Data.Talk_Character",
            "Store_Data.Chapter"]),
        (Layout, ["Basic_Data.MoveButton_Scale", "Basic_Data.MoveButton_Position", "Basic_Data.AttackButton_Scale",
            "Basic_Data.AttackButton_Position", "Basic_Data.JumpButton_Scale", "Basic_Data.JumpButton_Position",
            "Basic_Data.RollButton_Scale", "Basic_Data.RollButton_Position", "Basic_Data.ArtifactButton1_Scale",
            "Basic_Data.ArtifactButton1_Position", "Basic_Data.ArtifactButton2_Scale", "Basic_Data.ArtifactButton2_Position",
            "Basic_Data.ChangeButton_Scale", "Basic_Data.ChangeButton_Position", "Monster_Data.HpBarPosY", "Boss_Data.HpBarPosY"]),
        (Sound, ["Sound_Data.Volume"]),
        (Kind, ["Boss_Data.Attack_Type"]),
        (NoRows, ["SubQuest_Data.Purpose_Amount", "SubQuest_Data.Reward_Amount"]),
        (Unpaid, ["MainQuest_Data.Reward_Amount"]),
        (EvenOffers, ["RandomStore_Data.Percentage"]),
        (UnreadBoxChance, ["RandomBox_Data.Percentage_Hero"]));

    private static Dictionary<string, string> Each(params (string Reason, string[] Columns)[] groups) =>
        groups.SelectMany(group => group.Columns.Select(column => (column, group.Reason)))
            .ToDictionary(pair => pair.column, pair => pair.Reason, StringComparer.Ordinal);
}
