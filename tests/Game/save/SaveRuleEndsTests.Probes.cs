using System.Globalization;
using System.Text.Json.Nodes;
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

public sealed partial class SaveRuleEndsTests
{
    /// <summary>
    /// One value that a batch writes in place of a member, whether the load is to repair it, and what the member may be after it.
    /// A write of null leaves the member as play made it.
    /// </summary>
    private sealed record Probe(
        string File, string Path, Batch Batch, Func<Place, JsonNode?> Write, Func<Place, JsonNode?, bool> Accepts, bool Repairs)
    {
        /// <summary>The entry that holds the member is to be left out.</summary>
        public bool LeavesOut { get; init; }

        /// <summary>The entry left out is made again from its table's row.</summary>
        public bool Regrows { get; init; }

        /// <summary>The value is past its end only beside the rest of its batch, as a number raised by the entries that lists gain.</summary>
        public bool WithItsBatch { get; init; }

        /// <summary>The value lies far past an end that no other member moves, such as the calendar's, and is probed with its batch.</summary>
        public bool FarPast { get; init; }

        /// <summary>The members, by file and path, that the game brings into step with this one when it repairs it.</summary>
        public (string File, string Path)[] Also { get; init; } = [];

        /// <summary>A list's length is written before its entries' members.</summary>
        public int Order { get; init; } = 1;
    }

    // How far past an end a value is taken: one for a count, whatever type it is saved as, so that it is its bound that repairs it
    // and not its being out of whole numbers; the next that the type can hold for any other number.
    private enum Number { Whole, Single, Double }

    // The ends that the rules and the tables give, written apart from the saves' table.
    private const string FirstMoment = "1970-01-01 00:00:00";
    private const string LastMoment = "9001-12-31 23:59:59";
    private const string CalendarStart = "0001-01-01 00:00:00";
    private const string CalendarEnd = "9999-12-31 23:59:59";
    private const int MaxLevel = 50;
    private const int PointsPerLevel = 5;
    private const int StartingStat = 10;
    private const int DevelopersStat = 100;
    private const int AttendanceCells = 28;
    private const int DailyRewards = 6;
    private const int BoardSlots = 3;
    private const int StoreSlots = 6;
    private const int AdRenewals = 1;
    private const int TerraniteRenewals = 5;
    private const int FirstPurchaseDays = 3;
    private const int Sockets = 4;
    private const int JewelUpgrades = 20;
    private const int EnchantLines = 5;
    private const double MostCurrency = int.MaxValue;
    private const int MostCount = 1_000_000;
    private const double MostItemStat = 1e7;
    private const int MostOwned = 1_000;
    private const int MostVersion = 64;
    private const int MostServerId = 256;
    private const string TheStoryOfTheSavedDungeons = "MainQuest_2_3";
    private const string MonthEntry = "Month_Initialize";
    private static readonly int[] StartingInventories = [10, 15, 10, 200];
    private static readonly int[] AdvertRewards = [5, 3, 5];

    // An inventory is widened while short of 200 slots, by the store's 10 at a time.
    private const int MostInventory = 209;

    private static readonly string Megabyte = new('x', 1 << 20);

    // The highest number of an owned item in the save that a batch spoils; the batches of a class run one after another.
    private static int highestOwned;

    // The numbers of the owned entries that a batch adds begin here.
    private const int ClonedNumbers = 900_000;

    private static string SaveData => FileNameOf(SavePart.SaveData);
    private static string Options => FileNameOf(SavePart.Option);
    private static string Stock => FileNameOf(SavePart.Store);
    private static string CharacterFile => FileNameOf(SavePart.Character);
    private static string Timers => FileNameOf(SavePart.Timer);
    private static string Events => FileNameOf(SavePart.Unique_Events);
    private static string Device => FileNameOf(SavePart.Personal_Option);
    private static string Owned => ItemData.GameDataFileName;
    private static string Quests => QuestData.GameDataFileName;

    private static Txt_Data Rows => Txt_Data.Instance;
    private static int Chapters => Rows.Area.Max(area => area.Chapter);
    private static int LastArea => Rows.Area.Count - 1;
    private static DateTime Now => RealTimer.GameTime;

    private static readonly string[] Buttons =
        ["MoveButton", "AttackButton", "JumpButton", "RollButton", "ArtifactButton1", "ArtifactButton2", "ChangeButton"];

    private static IEnumerable<Probe> Probes =>
    [
        .. Text(SaveData, "GameVersion", MostVersion),
        .. Text(SaveData, "Player_ID", MostServerId),
        .. Range(SaveData, "LimitChapter", Number.Whole, _ => 0, _ => Chapters),
        .. Range(SaveData, "LimitStage", Number.Whole, _ => 0, _ => LastArea),
        .. Length(SaveData, "OpenChapter", _ => Chapters + 1, (_, _) => false),
        .. Id(SaveData, "MainQuestName", _ => TheStoryOfTheSavedDungeons),
        .. Range(SaveData, "CurrentStage", Number.Whole, _ => 0, _ => LastArea),
        // The number of the next owned item, which none of those owned has.
        .. Range(SaveData, "Unique_idx", Number.Whole, _ => highestOwned + 1, _ => int.MaxValue / 2),
        // The entries that make a list longer are numbered past it, and so raise it.
        new(SaveData, "Unique_idx", Batch.Longer, _ => null, (_, value) => Whole(value) > ClonedNumbers, Repairs: true) { WithItsBatch = true },
        .. ((string[])["Immunestone", "Gold", "Terranite"]).SelectMany(currency => Range(SaveData, currency, Number.Double, _ => 0, _ => MostCurrency)),
        .. Range(SaveData, "DailyQuestCount", Number.Whole, _ => 0, _ => DailyRewards),
        .. Range(SaveData, "DailyRewardCount", Number.Whole, _ => 0, _ => AttendanceCells),
        .. Length(SaveData, "DailyRewardMonths", _ => AttendanceMonths, (_, list) => AttendanceMonth(list.Count)),
        .. AttendanceMonthTexts(),

        .. Range(Options, "Language", Number.Whole, _ => 0, _ => 3),
        .. Moment(Options, "Server_Save_Timer", TimeSpan.FromDays(1)),
        .. Moment(Options, "Server_Load_Timer", TimeSpan.FromDays(1)),

        // Each offer has its flag of bought, which follows the offers' list.
        .. ((string[])["RandomStoreIdx", "DungeonStoreIdx"]).SelectMany(list =>
            Length(Stock, list, _ => StoreSlots, (_, _) => 0, also: [(Stock, list.Replace("Idx", "Buy", StringComparison.Ordinal))])),
        .. ((string[])["RandomStoreBuy", "DungeonStoreBuy"]).SelectMany(list =>
            Length(Stock, list, _ => StoreSlots, (_, _) => false, longer: at => at.Owner[list.Replace("Buy", "Idx", StringComparison.Ordinal)]!.AsArray().Count)),
        .. ((string[])["RandomStoreIdx[]", "DungeonStoreIdx[]"]).SelectMany(list => Range(Stock, list, Number.Whole, _ => 0, _ => Rows.RandomStore.Count - 1)),
        .. Moment(Stock, "RandomStoreTime", TimeSpan.FromHours(2)),
        .. Range(Stock, "RenewalCount_Ad", Number.Whole, _ => 0, _ => AdRenewals),
        .. Range(Stock, "RenewalCount_Terra", Number.Whole, _ => 0, _ => TerraniteRenewals),

        .. ((string[])["Stat_Str", "Stat_Dex", "Stat_Hp", "Stat_Int"]).SelectMany(stat =>
            Range(CharacterFile, stat, Number.Whole, _ => StartingStat, _ => DevelopersStat + (MaxLevel - 1) * PointsPerLevel)),
        .. Range(CharacterFile, "StatPoint", Number.Whole, _ => 0, _ => (MaxLevel - 1) * PointsPerLevel),
        // The experience that a level needs follows the level.
        .. Range(CharacterFile, "Level", Number.Whole, _ => 1, _ => MaxLevel, also: [(CharacterFile, "MaxExp"), (CharacterFile, "Exp")]),
        .. Range(CharacterFile, "MaxExp", Number.Whole, Needed, Needed),
        .. Range(CharacterFile, "Exp", Number.Whole, _ => 0, at => Whole(at.Owner["Level"]) >= MaxLevel ? 0 : Needed(at) - 1),
        .. ((string[])["InventorySize_Equipment", "InventorySize_Loot", "InventorySize_Jewel"]).SelectMany((size, kind) =>
            Range(CharacterFile, size, Number.Whole, _ => StartingInventories[kind], _ => MostInventory)),
        // Nothing widens the important items' inventory.
        .. Range(CharacterFile, "InventorySize_Important", Number.Whole, _ => StartingInventories[3], _ => StartingInventories[3]),
        // A worn piece that is not owned is taken off, and the best owned of the kit's kinds is worn in its place.
        .. ((string[])["Weapon_UniqueId", "Armor_UniqueId", "Bag_UniqueId"]).SelectMany(slot => Id(CharacterFile, slot, WornAsBefore(slot))),
        .. ((string[])["Runestone_UniqueId", "Relic_UniqueId", "Soul_UniqueId", "Pet_UniqueId"]).SelectMany(slot => Id(CharacterFile, slot, _ => "", none: "")),

        .. Moment(Timers, "ResetTimer"),
        .. Moment(Timers, "NextDayTime", most: () => Now.Date.AddDays(1)),
        .. Moment(Timers, "AutoRewardTime", TimeSpan.FromMinutes(6)),
        .. Length(Timers, "RewardStoreTime", _ => Rows.Store.Count(row => row.Need_Goods == "Reward"), (_, _) => RealTimer.NotRunning),
        .. Moment(Timers, "RewardStoreTime[]", TimeSpan.FromMinutes(10)),
        .. Length(Timers, "RewardStoreCount", _ => AdvertRewards.Length, (_, _) => 0),
        .. Range(Timers, "RewardStoreCount[]", Number.Whole, _ => 0, at => AdvertRewards[at.Index]),
        .. Moment(Timers, "ADRewardTime", TimeSpan.FromHours(6)),
        .. Moment(Timers, "FreeRewardTime", TimeSpan.FromHours(24)),
        .. Id(Timers, "Exp_Up_Sprite", _ => "", none: ""),
        .. Moment(Timers, "Exp_Up_Time", TimeSpan.FromSeconds(Rows.Important.Max(row => row.Use_Get_Effect == "Exp_Up" ? row.Get_Item_Amount : 0))),
        // A clock more than 30 days behind the latest trusted time is taken to be right.
        .. Moment(Timers, "TrustedTime", TimeSpan.FromDays(30)),
        .. Moment(Timers, "FurthestTrustedTime"),
        .. Moment(Timers, "PaidDay", most: () => Now.Date),
        .. Length(Timers, "PaidDays", _ => PaidSpans, (_, list) => PaidSpan(list.Count)),
        .. PaidSpanTexts(),

        .. Length(Events, "Non_DuplicateStore", _ => Rows.Store.Count(row => !row.Duplicate_Purchase), Cloned),
        .. LeftOut(Events, "Non_DuplicateStore[].Unique_Id", regrows: true),
        .. Id(Events, "Non_DuplicateStore[].Expire_Date", _ => "", none: ""),
        .. Length(Events, "Event_CouponKey", _ => Rows.Coupon_List.Count, Cloned),
        .. LeftOut(Events, "Event_CouponKey[].Unique_Id"),
        .. Moment(Events, "Event_CouponKey[].Expire_Date", day: true),
        .. Length(Events, "Event_List", _ => 2, OnceOnlyEvent),
        .. LeftOut(Events, "Event_List[].Unique_Id"),
        .. Moment(Events, "Event_List[].Expire_Date"),

        .. Buttons.SelectMany(button => Scale(Device, $"{button}_Scale")),
        // A place that is not x and y is the default place.
        .. Buttons.SelectMany(button => Length(Device, $"{button}_Position", _ => 2, (_, _) => 0, longer: _ => 0)),
        .. Buttons.SelectMany(button => Range(Device, $"{button}_Position[]", Number.Single, at => -HalfScreen(at), HalfScreen)),
        .. Range(Device, "Purchase_Count", Number.Whole, _ => 0, _ => MostCount),
        .. Range(Device, "Purchase_Fisrt_Reward_Day", Number.Whole, _ => 0, _ => FirstPurchaseDays),
        .. Range(Device, "Login_Day", Number.Whole, _ => 1, _ => MostCount),
        .. Range(Device, "Open_Suspicious_Box", Number.Whole, _ => 0, _ => MostCount),
        .. Choice(Device, "Login_Type", least: 0, most: 2, none: 2),

        .. Length(Owned, "MyEquipment_Info", _ => MostOwned, Cloned),
        .. LeftOut(Owned, "MyEquipment_Info[].Unique_Id"),
        .. Id(Owned, "MyEquipment_Info[].Category", at => Rows.Equipment.ById(OwnedId.BaseOf((string)at.Owner["Unique_Id"]!))!.Category),
        .. Range(Owned, "MyEquipment_Info[].MainStat", Number.Single, _ => 0, _ => MostItemStat),
        .. Range(Owned, "MyEquipment_Info[].TotalStat", Number.Single, _ => 0, _ => MostItemStat),
        .. Range(Owned, "MyEquipment_Info[].Rank", Number.Whole, _ => 0, _ => 4),
        .. Range(Owned, "MyEquipment_Info[].ReinforceCount", Number.Whole, _ => 0, _ => Rows.Reinforce.Count),
        .. Range(Owned, "MyEquipment_Info[].EnchantCount", Number.Whole, _ => 0, _ => EnchantLines),
        .. Range(Owned, "MyEquipment_Info[].SocketCount", Number.Whole, _ => 0, _ => Sockets),
        .. Length(Owned, "MyEquipment_Info[].EnchantUnique_Id", _ => EnchantLines, (at, _) => LinesOf(at)[0]),
        .. Id(Owned, "MyEquipment_Info[].EnchantUnique_Id[]", at => LinesOf(at)[0]),
        .. Length(Owned, "MyEquipment_Info[].EnchantTier", _ => EnchantLines, (_, _) => ""),
        .. Id(Owned, "MyEquipment_Info[].EnchantTier[]", _ => "", none: ""),
        // Sockets that do not match their slots are made again as the rank makes them.
        .. Length(Owned, "MyEquipment_Info[].SocketUnique_Id", _ => Sockets, (_, _) => "Lock", longer: _ => Sockets, also: SocketsBut("SocketUnique_Id")),
        .. Id(Owned, "MyEquipment_Info[].SocketUnique_Id[]", at => Unfilled(at)),
        .. Length(Owned, "MyEquipment_Info[].SocketValue", _ => Sockets, (_, _) => 0, longer: _ => Sockets, also: SocketsBut("SocketValue")),
        .. Range(Owned, "MyEquipment_Info[].SocketValue[]", Number.Single, _ => 0, _ => MostItemStat),
        .. Length(Owned, "MyEquipment_Info[].SocketUpgrade", _ => Sockets, (_, _) => 0, longer: _ => Sockets, also: SocketsBut("SocketUpgrade")),
        .. Range(Owned, "MyEquipment_Info[].SocketUpgrade[]", Number.Whole, _ => 0, _ => JewelUpgrades),
        .. ((string[])["MyLoot_Info", "MyJewel_Info", "MyImportant_Info"]).SelectMany(list => (IEnumerable<Probe>)
        [
            .. Length(Owned, list, _ => MostOwned, Cloned),
            .. LeftOut(Owned, $"{list}[].Unique_Id"),
            .. Id(Owned, $"{list}[].Category", CategoryOf),
            .. Range(Owned, $"{list}[].CurrentStack", Number.Whole, _ => 0, _ => MostCount),
        ]),
        .. Length(Owned, "MySoul_Info", _ => Rows.MemorySoul.Count, Cloned),
        .. Id(Owned, "MySoul_Info[].Unique_Id", at => Rows.MemorySoul[at.Index].Unique_Id),
        .. Range(Owned, "MySoul_Info[].SoulIdx", Number.Whole, at => at.Index + 1, at => at.Index + 1),
        .. Range(Owned, "MySoul_Info[].Level", Number.Whole, _ => 1, at => Rows.MemorySoul[at.Index].LevelValue.Count),
        .. Range(Owned, "MySoul_Info[].CurrentStack", Number.Single, _ => 0, _ => MostCount),
        .. Length(Owned, "MyPet_Info", _ => Rows.Pet.Count, Cloned),
        .. Id(Owned, "MyPet_Info[].Unique_Id", at => Rows.Pet[at.Index].Unique_Id),
        .. Id(Owned, "MyPet_Info[].Prefix_Category", at => Rows.Pet[at.Index].Prefix_Category),
        .. Range(Owned, "MyPet_Info[].Prefix_Value", Number.Single, _ => -MostItemStat, _ => MostItemStat),
        .. Range(Owned, "MyPet_Info[].MagnetValue", Number.Single, _ => 0, _ => MostItemStat),
        .. Range(Owned, "MyPet_Info[].Level", Number.Whole, _ => 1, at => Rows.Pet[at.Index].LevelValue.Count),
        .. Range(Owned, "MyPet_Info[].CurrentStack", Number.Single, _ => 0, _ => MostCount),

        .. Length(Quests, "MyDailyQuest", _ => MostOwned, Cloned),
        .. Text(Quests, "MyDailyQuest[].id", MostServerId),
        .. Range(Quests, "MyDailyQuest[].Idx", Number.Whole, _ => -1, _ => BoardSlots - 1),
        .. LeftOut(Quests, "MyDailyQuest[].Unique_Id"),
        .. Id(Quests, "MyDailyQuest[].Category", at => DailyRow(at).Category),
        .. Length(Quests, "MyDailyQuest[].Current_Amount", at => DailyRow(at).Purpose_Id.Count, (_, _) => 0),
        .. Range(Quests, "MyDailyQuest[].Current_Amount[]", Number.Whole, _ => 0, _ => MostCount),
        .. Moment(Quests, "MyDailyQuest[].QuestTime", TimeSpan.FromMinutes(15)),
    ];

    /// <summary>A number's ends, and one step past each: a whole one, or the next float or double that its type holds.</summary>
    private static IEnumerable<Probe> Range(string file, string path, Number kind, Func<Place, double> least, Func<Place, double> most,
        (string, string)[]? also = null)
    {
        double Past(double end, int sign) => kind switch
        {
            Number.Whole or Number.Double => end + sign,
            _ => sign > 0 ? MathF.BitIncrement((float)end) : MathF.BitDecrement((float)end),
        };
        // Play may move a repaired value on at once, as the scene's start does the area chosen: it is to be within its range.
        Func<Place, JsonNode?, bool> Within = (at, value) => value is JsonValue number
            && number.GetValue<double>() >= least(at) - Math.Abs(least(at)) * 1e-6 && number.GetValue<double>() <= most(at) + Math.Abs(most(at)) * 1e-6;
        yield return new(file, path, Batch.Least, at => least(at), Within, Repairs: false);
        yield return new(file, path, Batch.Most, at => most(at), Within, Repairs: false);
        yield return new(file, path, Batch.Below, at => Past(least(at), -1), Within, Repairs: true) { Also = also ?? [] };
        yield return new(file, path, Batch.Above, at => Past(most(at), 1), Within, Repairs: true) { Also = also ?? [] };
    }

    /// <summary>A control is 0 until it is placed, and then one to three times its size.</summary>
    private static IEnumerable<Probe> Scale(string file, string path) =>
    [
        .. Range(file, path, Number.Single, _ => 1, _ => 3),
        new(file, path, Batch.LeftOut, _ => 0, (_, value) => value?.GetValue<double>() == 0, Repairs: false),
    ];

    private static IEnumerable<Probe> Choice(string file, string path, int least, int most, int none) =>
    [
        new(file, path, Batch.Least, _ => least, (_, value) => value?.GetValue<int>() == least, Repairs: false),
        new(file, path, Batch.Most, _ => most, (_, value) => value?.GetValue<int>() == most, Repairs: false),
        new(file, path, Batch.Above, _ => most + 1, (_, value) => value?.GetValue<int>() == none, Repairs: true),
        new(file, path, Batch.Below, _ => least - 1, (_, value) => value?.GetValue<int>() == none, Repairs: true),
    ];

    /// <summary>An id of a table, as play left it, or the rules' none; one that no table holds becomes the given one.</summary>
    private static IEnumerable<Probe> Id(string file, string path, Func<Place, string> becomes, string? none = null)
    {
        yield return new(file, path, Batch.Least, _ => none, (_, value) => none is null || (string?)value == none, Repairs: false);
        yield return new(file, path, Batch.Most, _ => null, (_, _) => true, Repairs: false);
        // An unknown id, as long as a megabyte.
        yield return new(file, path, Batch.Unknown, at => at.Index < 0 ? "Nope" + Megabyte : "Nope", (at, value) => (string?)value == becomes(at), Repairs: true);
    }

    /// <summary>An id of a table that no table holds costs the entry of a list that holds it, here the last.</summary>
    /// <param name="regrows">The entry of a table's row is made again, as an older save gains one.</param>
    private static IEnumerable<Probe> LeftOut(string file, string path, bool regrows = false)
    {
        yield return new(file, path, Batch.Least, _ => null, (_, _) => true, Repairs: false);
        yield return new(file, path, Batch.LeftOut, at => at.Owner.Parent is JsonArray list && list[^1] == at.Owner ? "Nope-1" : null, (_, _) => true, Repairs: true)
        {
            LeavesOut = true,
            Regrows = regrows,
        };
    }

    private static IEnumerable<Probe> Text(string file, string path, int most)
    {
        yield return new(file, path, Batch.Least, _ => "", (_, value) => (string?)value == "", Repairs: false);
        yield return new(file, path, Batch.Most, _ => new string('x', most), (_, value) => ((string?)value)?.Length == most, Repairs: false);
        // Emptied, though the version is written again at once.
        bool Fits(JsonNode? value) => ((string?)value)?.Length <= most;
        yield return new(file, path, Batch.Above, _ => new string('x', most + 1), (_, value) => Fits(value), Repairs: true);
        yield return new(file, path, Batch.Unknown, _ => Megabyte, (_, value) => Fits(value), Repairs: true) { FarPast = true };
    }

    /// <summary>
    /// A moment between the machine clock's start and the year after the last that a server may show; a timer of the clock's is
    /// at most its period past the present, which the clock keeps it to.
    /// </summary>
    private static IEnumerable<Probe> Moment(string file, string path, TimeSpan? period = null, Func<DateTime>? most = null, bool day = false,
        Func<Place, DateTime?>? mostAt = null)
    {
        // A coupon's day is read with one or two figures for the month and the day.
        string form = day ? "yyyy.M.d" : "yyyy-MM-dd HH:mm:ss";
        string Text(string moment) => DateTime.ParseExact(moment, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture).ToString(form, CultureInfo.InvariantCulture);
        Func<DateTime> last = most ?? (period is { } span ? () => Now + span : () => DateTime.ParseExact(LastMoment, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        bool Within(JsonNode? value) =>
            DateTime.TryParseExact((string?)value, form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            && moment >= new DateTime(1970, 1, 1) && moment <= new DateTime(9001, 12, 31, 23, 59, 59);
        Func<Place, JsonNode?, bool> Is(string moment) => (_, value) =>
            DateTime.TryParseExact((string?)value, form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var read)
            && read == DateTime.ParseExact(moment, form, CultureInfo.InvariantCulture);

        yield return new(file, path, Batch.Least, _ => Text(FirstMoment), Is(Text(FirstMoment)), Repairs: false);
        yield return new(file, path, Batch.Most, at => (mostAt?.Invoke(at) ?? last()).ToString(form, CultureInfo.InvariantCulture),
            (_, value) => Within(value), Repairs: false);
        yield return new(file, path, Batch.Below, _ => Text("1969-12-31 23:59:59"), Is(Text(FirstMoment)), Repairs: true);
        yield return new(file, path, Batch.Above, _ => Text("9002-01-01 00:00:00"), (_, value) => Within(value), Repairs: true);
        yield return new(file, path, Batch.Unknown, _ => Text(CalendarEnd), (_, value) => Within(value), Repairs: true) { FarPast = true };
        yield return new(file, path, Batch.LeftOut, _ => Text(CalendarStart), Is(Text(FirstMoment)), Repairs: true) { FarPast = true };
    }

    /// <summary>A list at its most entries, and one longer, which keeps its first; or, where given, becomes that long.</summary>
    /// <remarks>An entry that a list of owned things gains is numbered past the others, and so raises the next number.</remarks>
    private static IEnumerable<Probe> Length(string file, string path, Func<Place, int> most, Func<Place, JsonArray, JsonNode> entry,
        Func<Place, int>? longer = null, (string, string)[]? also = null)
    {
        JsonNode Grown(Place at, JsonArray list, int count)
        {
            var grown = new JsonArray([.. list.Select(item => item?.DeepClone()).Take(count)]);
            while (grown.Count < count)
                grown.Add(entry(at, grown));
            return grown;
        }
        string name = path.Split('.')[^1];
        JsonArray Of(Place at) => at.Owner[name]!.AsArray();
        bool Counts(JsonNode? value, int count) => value is JsonArray list && list.Count == count;

        yield return new(file, path, Batch.Most, at => Grown(at, Of(at), most(at)), (at, value) => Counts(value, most(at)), Repairs: false) { Order = 0 };
        yield return new(file, path, Batch.Longer, at => Grown(at, Of(at), most(at) + 1), (at, value) => Counts(value, longer?.Invoke(at) ?? most(at)), Repairs: true)
        {
            Order = 0,
            Also = [.. also ?? [], .. RaisesTheNextNumber(file, entry)],
        };
    }

    private static (string, string)[] RaisesTheNextNumber(string file, Func<Place, JsonArray, JsonNode> entry) =>
        file == Owned && entry == Cloned ? [(SaveData, "Unique_idx")] : [];

    /// <summary>The sockets' lists of a piece, which are made again together when one does not match its slots.</summary>
    private static (string, string)[] SocketsBut(string list) =>
        [.. ((string[])["SocketUnique_Id", "SocketValue", "SocketUpgrade"]).Where(other => other != list).Select(other => (Owned, $"MyEquipment_Info[].{other}"))];

    /// <summary>Another entry of the list like its last, under an id of its own where it is owned.</summary>
    private static JsonNode Cloned(Place at, JsonArray list)
    {
        var copy = list[^1]!.DeepClone().AsObject();
        if ((string?)copy["Unique_Id"] is { } id && id.Contains('-', StringComparison.Ordinal))
            copy["Unique_Id"] = OwnedId.Of(OwnedId.BaseOf(id), ClonedNumbers + list.Count);
        return copy;
    }

    // The clock keeps its paid days as up to 32 spans of "first/last", in order and apart.
    private const int PaidSpans = 32;
    private const int PaidSpanLength = 21;

    /// <summary>A span of one day, two days after the one before it and far behind any present, so that every list of them reads.</summary>
    private static string PaidSpan(int place) =>
        new DateOnly(1990, 1, 1).AddDays(2 * place).ToString("yyyy-MM-dd/yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// A span at its place reads as it is; a longer text is emptied, and the clock then pays every day up to the last paid. Where the
    /// trusted times stand at the window's start, no day of 1990 can have been paid, and every span is left out.
    /// </summary>
    private static IEnumerable<Probe> PaidSpanTexts()
    {
        const string path = "PaidDays[]";
        Func<Place, JsonNode?, bool> Is(Func<Place, string> span) => (at, value) => (string?)value == span(at);
        bool Fits(JsonNode? value) => ((string?)value)?.Length <= PaidSpanLength;
        yield return new(Timers, path, Batch.Most, at => PaidSpan(at.Index), Is(at => PaidSpan(at.Index)), Repairs: false);
        yield return new(Timers, path, Batch.Above, _ => new string('x', PaidSpanLength + 1), (_, value) => Fits(value), Repairs: true);
        yield return new(Timers, path, Batch.Unknown, _ => Megabyte, (_, value) => Fits(value), Repairs: true) { FarPast = true };
        foreach (Batch early in (Batch[])[Batch.Least, Batch.Below, Batch.LeftOut])
            yield return new(Timers, path, early, at => PaidSpan(at.Index), (_, _) => false, Repairs: true) { WithItsBatch = true };
    }

    // The attendance keeps the cells of up to 64 other months, two for each span of paid days, as "yyyy-MM/count".
    private const int AttendanceMonths = 64;
    private const int AttendanceMonthLength = 10;

    /// <summary>A month's one cell, a month after the one before it.</summary>
    private static string AttendanceMonth(int place) =>
        new DateOnly(1990, 1, 1).AddMonths(place).ToString("yyyy-MM", CultureInfo.InvariantCulture) + "/1";

    /// <summary>A month at its place reads as it is; a longer text is emptied, which the attendance then leaves out.</summary>
    private static IEnumerable<Probe> AttendanceMonthTexts()
    {
        const string path = "DailyRewardMonths[]";
        bool Fits(JsonNode? value) => ((string?)value)?.Length <= AttendanceMonthLength;
        yield return new(SaveData, path, Batch.Least, at => AttendanceMonth(at.Index), (at, value) => (string?)value == AttendanceMonth(at.Index), Repairs: false);
        yield return new(SaveData, path, Batch.Most, at => AttendanceMonth(at.Index), (at, value) => (string?)value == AttendanceMonth(at.Index), Repairs: false);
        yield return new(SaveData, path, Batch.Above, _ => new string('x', AttendanceMonthLength + 1), (_, value) => Fits(value), Repairs: true);
        yield return new(SaveData, path, Batch.Unknown, _ => Megabyte, (_, value) => Fits(value), Repairs: true);
    }

    /// <summary>The events that happen once: the monthly start of the attendance and the community's gift.</summary>
    private static JsonNode OnceOnlyEvent(Place at, JsonArray list) => new JsonObject
    {
        ["Unique_Id"] = ((string[])[MonthEntry, UI_Game.CommunityEvent]).FirstOrDefault(id => !list.Any(entry => (string?)entry!["Unique_Id"] == id))
            ?? UI_Game.CommunityEvent,
        ["Get"] = true,
        ["Expire_Date"] = "",
    };

    /// <summary>The owned piece of the slot's kind with the highest stat, then rank.</summary>
    private static Func<Place, string> WornAsBefore(string slot) => _ => ItemData.Instance.saveData.MyEquipment_Info
        .Where(item => item.Category == Slots[slot])
        .OrderByDescending(item => item.TotalStat).ThenByDescending(item => item.Rank).First().Unique_Id;

    private static readonly Dictionary<string, string> Slots = new()
    {
        ["Weapon_UniqueId"] = ItemCategory.Pickaxe,
        ["Armor_UniqueId"] = ItemCategory.Armor,
        ["Bag_UniqueId"] = ItemCategory.Bag,
    };

    private static double HalfScreen(Place at) => (at.Index == 0 ? 1280 : 720) / 2f;

    private static string[] LinesOf(Place at) => (string?)at.Owner["Category"] == ItemCategory.Runestone
        ? [.. Rows.Runestone.Select(row => row.Unique_Id)]
        : [.. Rows.Enchant.Select(row => row.Unique_Id)];

    private static string Unfilled(Place at) =>
        at.Index < Whole(at.Owner["SocketCount"]) ? SocketState.Empty : (string?)at.Owner["Category"] == ItemCategory.Runestone ? SocketState.Broken : SocketState.Locked;

    private static string CategoryOf(Place at)
    {
        string row = OwnedId.BaseOf((string)at.Owner["Unique_Id"]!);
        return Rows.Material.ById(row)?.Category ?? Rows.Important.ById(row)!.Category;
    }

    /// <summary>The experience that the hero's level needs for the next.</summary>
    private static double Needed(Place at) =>
        int.Parse(Rows.Exp[Math.Clamp(Whole(at.Owner["Level"]), 1, MaxLevel) - 1].Need_Exp, CultureInfo.InvariantCulture);

    private static int Whole(JsonNode? value) => (int)double.Parse(value!.ToJsonString(), CultureInfo.InvariantCulture);

    private static DailyQuest_Data DailyRow(Place at) => Rows.DailyQuest.ById((string)at.Owner["Unique_Id"]!)!;
}
