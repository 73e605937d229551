/*
 * Holds the tables behind quests, talks, stores and events against the keys, order and list
 * lengths that their use needs. CheckTables runs the five groups in turn, and each chains its
 * checks on the TableCheck that Table returns. References are compared with the keys of other
 * tables or with Goods, and such a check reports nothing while those known names are empty.
 */
using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>The quests, talks, stores and events hold what the town's code reads.</summary>
public sealed class TownTablesRule : TableRule
{
    private const int ShelfPlaces = 6;
    private const int AttendanceDays = 28;

    /// <summary>
    /// These ids are taken out before the store and first-purchase lists are compared with Goods,
    /// so they pass without being in an item table.
    /// </summary>
    private static readonly string[] Expansions = ["Expension_Equipment", "Expension_Loot", "Expension_Jewel"];

    protected override void CheckTables()
    {
        Story();
        Talks();
        DailyQuests();
        Stores();
        Events();
    }

    private void Story()
    {
        var quests = Tables.MainQuest;
        // An area is a position in the Area table, and one outside it fails. While that table is
        // empty every number passes.
        bool IsLastArea(int area) => Tables.Area.Count == 0 || Tables.Area.ElementAtOrDefault(area) is { Last_Area: true };

        // Row order is story order: each Increase_Story must equal the next row's key, and the
        // last row passes for want of a next. The next row is found through Idx, so this leans on
        // IdxIsPosition. A missing MainQuest_1_6 passes the Idx check because its absence is left
        // to HasKeys. LimitDungeonStage is judged only if it has a second entry.
        Table(quests).UniqueKeys().IdxIsPosition().HasKeys("MainQuest_1_3", "MainQuest_1_4", "MainQuest_1_5", "MainQuest_1_6")
            .Holds(quests is [{ Unique_Id: All_Data.SaveGameData.FirstQuest }, ..], "the first row is not the start")
            .Holds(quests.ById("MainQuest_1_6") is null or { Idx: 6 }, "\"MainQuest_1_6\" is not row 6")
            .Each(row => quests.ElementAtOrDefault(row.Idx + 1) is not { } next || row.Increase_Story == next.Unique_Id,
                "it skips the next row")
            .OneOf(row => row.Category[0], "Talk", "DungeonTalk", "Collect", "Clear", "Enter_BossRoom", "ArtifactSelect")
            .Each(row => row.LimitDungeonStage is not [_, var area, ..] || IsLastArea(area), "LimitDungeonStage names no last area")
            .Names(row => [row.Unique_Id], Tables.NPCAppear.Select(cast => cast.Stage), "quest with characters in town");
    }

    private void Talks()
    {
        var lines = Tables.TalkNormal;
        TalkNormal_Data? After(TalkNormal_Data line) => lines.ElementAtOrDefault(lines.IndexOf(line) + 1);

        // Together with the last check in Story this works both ways: each quest needs a cast, and
        // each cast needs a quest.
        Table(Tables.NPCAppear).Names(row => [row.Stage], Keys(Tables.MainQuest), "main quest");
        Table(Tables.NPCTalk).Names(row => [row.Stage], Keys(Tables.MainQuest), "main quest")
            .Names(row => [row.Unique_Id], Keys(lines), "talk");
        // The first check compares two truths: a row is "End" exactly when the next row has
        // another key or there is none. For keys A, A, B, B the second and fourth must be "End".
        // If A came back later, its first "End" would not be the last A row, which the third check
        // reports.
        Table(lines)
            .Each(row => row.Turn_Idx == "End" == (After(row)?.Unique_Id != row.Unique_Id), "\"End\" marks exactly a talk's last row")
            .Each(row => row.Turn_Idx != "End" || lines.Count(line => line.Unique_Id == row.Unique_Id) > 1,
                "a talk of one row shows nothing")
            .Each(row => row.Turn_Idx != "End" || lines.FindLast(line => line.Unique_Id == row.Unique_Id) == row,
                "the talk's rows are apart")
            .Each(row => row.Turn_Idx != Nothing || After(row)?.Turn_Idx != "End", "an emotion is followed by the end");
    }

    /// <summary>
    /// Purpose_Id is compared with a different table for each category. Other categories pass an
    /// empty list, so the purposes of RuneGet and ArtifactGet are not looked up.
    /// </summary>
    private void DailyQuests() => Table(Tables.DailyQuest).UniqueKeys()
        .Holds(Tables.DailyQuest.Count(row => row is { Chapter: <= 1, Stage: <= 1 }) >= 3, "the first day needs three quests")
        .Each(row => row.Unique_Id.StartsWith("Daily_", StringComparison.Ordinal), "only keys that begin \"Daily_\" are limited per day")
        .OneOf(row => row.Category, "MonsterKill", "BossKill", "Craft", "RuneGet", "ArtifactGet", "Collect")
        .Parallel(row => [row.Purpose_Id.Count, row.Purpose_Amount.Count, row.Purpose_Talk.Count], "the purpose lists")
        .Parallel(row => [row.Reward.Count, row.Reward_Amount.Count], "Reward and Reward_Amount")
        .Each(row => row.Purpose_Id.Count <= QuestBoardPage.MostPurposes && row.Reward.Count <= QuestBoardPage.MostRewards,
            "the quest board has no room for so many purposes or rewards")
        .Names(row => row.Reward, Currencies, "currency")
        .Names(row => row.Category == "MonsterKill" ? row.Purpose_Id : [], Keys(Tables.Monster), "monster")
        .Names(row => row.Category == "BossKill" ? row.Purpose_Id : [], Keys(Tables.Boss), "boss")
        .Names(row => row.Category is "Craft" or "Collect" ? row.Purpose_Id : [], Goods, "item");

    private void Stores()
    {
        var gifts = Tables.Store.Where(row => row.Need_Goods == "Reward").Select(row => row.Get_Item_Unique_Id[0]);
        // Both sides are sorted, so row order does not matter, but a currency that is missing or
        // given twice fails. Only the first item of a "Reward" row counts.
        Table(Tables.Store).UniqueKeys().HasKeys("ShopItem_052", "ShopItem_053")
            .Holds(gifts.Order().SequenceEqual(Currencies.Order()), "it needs one advert reward for each currency")
            .OneOf(row => row.Need_Goods, Currency.Gold, Currency.Terranite, "Reward")
            .Parallel(row => [row.Get_Item_Unique_Id.Count, row.Get_Item_Amount.Count], "Get_Item_Unique_Id and Get_Item_Amount")
            .Names(row => row.Get_Item_Unique_Id.Except(Expansions), Goods, "item");

        Table(Tables.RandomStore).UniqueKeys()
            .Holds(Tables.RandomStore.Count(row => row.Chapter <= 1) >= ShelfPlaces, "chapter 1 cannot fill the shelf")
            .OneOf(row => row.Need_Goods, Currency.Gold, Currency.Terranite)
            .OneOf(row => row.Get_Item_Category, "Goods", "Material", "Runestone", "Equipment", "Important")
            .Names(row => [row.Get_Item_Unique_Id], Goods, "item")
            .Sprites("items", row => [row.Sprite, row.Goods_Sprite]);

        // Percentage is cumulative in row order: 40000, 90000, 100000 passes, while 90000, 40000,
        // 100000 or an end at 99000 fails.
        Table(Tables.RandomBox)
            .Holds(Rises(Tables.RandomBox.Select(row => row.Percentage), Certain), $"Percentage does not rise to {Certain}")
            .OneOf(row => row.Category, "Material", "Important", "Pet", "Soul")
            .Names(row => [row.Unique_Id], Goods, "item");
    }

    private void Events()
    {
        Table(Tables.EventPage).HasRows(AttendanceDays).OneOf(row => row.Category, "Goods", "Material", "Important")
            .Names(row => [row.Unique_Id], Goods, "item")
            .Sprites("items", row => [row.Sprite]);

        Table(Tables.EventPage_First_Purchase)
            .Holds(Tables.EventPage_First_Purchase.Select(row => row.Day).SequenceEqual([0, 1, 2]), "the days are not 0, 1 and 2")
            .Each(row => row.Unique_Id_List.Count <= 3, "a day has three cells")
            .Parallel(row => [row.Unique_Id_List.Count, row.Name_List.Count, row.Sprite_List.Count, row.Value_List.Count],
                "the reward lists")
            .Names(row => row.Unique_Id_List.Except(Expansions), Goods, "item")
            .Sprites("items", row => row.Sprite_List);

        // The exact format needs two digits for month and day, so a month without its leading zero
        // fails.
        Table(Tables.Coupon_List).UniqueKeys()
            .Each(row => !CsvCell.TryDecimal(row.Unique_Id, out _), "a code that looks like a number is rewritten by the reader")
            .Each(row => DateOnly.TryParseExact(row.Expire_Date, "yyyy.MM.dd", CultureInfo.InvariantCulture, default, out _),
                "the date is not yyyy.MM.dd")
            .Parallel(row => [row.Category.Count, row.Get_Item_Unique_Id.Count, row.Get_Item_Amount.Count], "the reward lists")
            .Names(row => row.Get_Item_Unique_Id, Goods, "item");
    }
}
