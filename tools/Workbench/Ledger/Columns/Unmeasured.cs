/*
 * Gives the ledger's column account its second side: a map from column name to the reason why play
 * cannot measure it. ColumnAccount.Of hands Reasons to the account, whose Problems looks up the
 * names alone, so the texts serve the reader. LedgerColumnsRule reports each problem to the
 * content check. The reasons are constants because one of them may cover several columns, and Each
 * spreads those groups into single entries once, when the class is first used.
 */
namespace Tessivar.Workbench;

/// <summary>
/// The one list of numeric columns that the ledger does not compare, each with its reason. A column leaves the list in the change
/// whose section starts to compare it; the content check fails while it is on both.
/// </summary>
public static class Unmeasured
{
    /// <summary>
    /// TableColumns counts each row of Basic_Data as a column, whatever its value holds, so every
    /// button's scale and position needs an entry of its own.
    /// </summary>
    private const string Layout = "a place or a size on the screen, not a figure of play";
    private const string AreaChapter =
        "the chapter under whose tab the dungeon page lists the area: it picks which rows a tab shows, and the run's chapter is the tab's; the dungeon entry section enters every dungeon by its tab, and no figure of play comes from it";
    private const string ByPlace =
        "read by nothing, for the game finds the row by its place: check holds the column to that place, and reports a row out of order at its file and line";
    private const string RockChapters =
        "the chapters whose rocks a kind is, in the order of its looks: it picks a rock's look and the challenge room's rock by chapter, and no figure of play comes from it";
    private const string WelcomeDay =
        "which claim of the welcome gifts pays the row: it picks a row, and the welcome lines, which claim each row on the day of its place, fail on a row whose Day is not its place";
    private const string Speaker = "which character speaks a line of talk: it picks a portrait and a name, not a figure";
    private const string Sound = "a loudness, heard and not measured in play; the sound check holds it above silence";
    private const string Kind =
        "a kind of pattern (whether it needs the hero inside its attack box), not a figure: it picks how a pattern starts";
    /// <summary>
    /// This reason rests on the cells being 0, while ColumnAccount looks at names and not at
    /// values: read it again when a row changes.
    /// </summary>
    private const string Unpaid =
        "every main quest's reward is none, of 0, and nothing reads the column: the story pays no reward, so nothing of it is applied or shown";
    private const string UnreadBoxChance =
        "a second chance of each box prize, 0 in every row, that nothing reads: the box page draws by Percentage alone and shows no other chance";
    /// <summary>
    /// A column of a number type counts even in an empty table; a text column counts only once it
    /// has rows and all their cells are numbers.
    /// </summary>
    private const string NoRows = "the side quests' table holds no rows: no such quest is offered, so nothing of it is applied or shown";
    private const string EvenOffers =
        "the pedlar's weight of an offer, 0 in every row, which nothing reads: she draws her six offers evenly among the rows of the open chapters, so no weight is applied or shown";

    /// <summary>
    /// Names must match those of TableColumns.All exactly: table, dot, header. A misspelt one gives
    /// two problems, the listed name that is no column and the true column left unaccounted for.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Reasons { get; } = Each(
        (AreaChapter, ["Area_Data.Chapter"]),
        (ByPlace, ["Exp_Data.Level", "Reinforce_Data.Reinforce_rank"]),
        (RockChapters, ["StoneType_Data.BelongingStage_Idx"]),
        (WelcomeDay, ["EventPage_First_Purchase_Data.Day"]),
        (Speaker, ["TalkNormal_Data.Talk_Character"]),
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

    /// <summary>
    /// Turns each group inside out: ByPlace with its two columns becomes two entries with the same
    /// text. ToDictionary throws on a column named twice, within a group or across groups, so no
    /// column can carry two reasons.
    /// </summary>
    private static Dictionary<string, string> Each(params (string Reason, string[] Columns)[] groups) =>
        groups.SelectMany(group => group.Columns.Select(column => (column, group.Reason)))
            .ToDictionary(pair => pair.column, pair => pair.Reason, StringComparer.Ordinal);
}
