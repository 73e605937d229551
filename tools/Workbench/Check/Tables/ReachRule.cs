/*
 * Works out what a player can obtain, starting from a new game, and reports the rows and rooms
 * that stay out of reach. Sources lists the ways of giving, each a function that reads the set
 * reached so far and returns keys. CheckTables repeats all of them until a round adds nothing,
 * then Report compares the set with the tables and rooms. Sources may therefore depend on each
 * other in any order, even in circles, but each must only give more as the set grows. Rows in Dead
 * are expected to stay unreached and are reported if they do not.
 */
namespace Tessivar.Workbench;

/// <summary>
/// Every row of the item, hero, pet, rune, artifact, monster, boss and area tables, and every room, can be had in play: some
/// source gives it from a new game on, through things that are themselves reached. A recipe whose material nothing gives
/// makes nothing, a monster in a room that no area uses drops nothing.
/// </summary>
public sealed class ReachRule : TableRule
{
    /// <summary>
    /// The rest of such an effect is the chapter's number, which ChapterOpened reads.
    /// </summary>
    private const string ChapterOpening = "ChapterOpen_";

    /// <summary>Rows that play never gives, on purpose, and why.</summary>
    private static readonly Dictionary<string, string> Dead = new()
    {
        ["QuestionablePendant"] = "its use has no effect, so the offer's stage condition lies beyond the last area",
        [SpecialRoom(nameof(RoomManager.LockRoom))] = "its chance, the basic table's Room_Lock, is 0",
    };

    /// <summary>Enemies that others call into their fight.</summary>
    private static readonly (string Caller, string[] Called)[] Summons =
    [
        (BossIds.QueenSlime, [MonsterIds.Slime]),
        (BossIds.SilverSpider, [BossIds.SilverSpiderClone]),
        (BossIds.ChildMinderSpider, [MonsterIds.SmallSpider]),
        (BossIds.SpiderQueen, [BossIds.GraySpider, BossIds.SilverSpider, .. Boss_SpiderQueen.Brood]),
        (BossIds.PoisonMaw, [MonsterIds.PoisonSlime]),
        (BossIds.AbyssGhost, [MonsterIds.AbyssGhost]),
        (MonsterIds.ChildminderSpider, [MonsterIds.SmallSpider]),
        (MonsterIds.SpiderCocoon, [MonsterIds.SmallSpider]),
    ];

    /// <summary>Each thing reached, and the first way found to it.</summary>
    private readonly Dictionary<string, string> reached = [];
    /// <summary>
    /// The built rooms by name, with their root nodes. The sources read it while the loop runs, so
    /// it has to be filled before them.
    /// </summary>
    private Dictionary<string, Node> rooms = [];

    /// <summary>Everything reached in the last check, by item, monster or boss key, room path, or the other kinds' keys below.</summary>
    public IReadOnlyDictionary<string, string> Reached => reached;

    /// <summary>
    /// The word in front keeps the kinds apart in the one set: without it, chapter 1 and area 1
    /// would be the same key, and reaching one would seem to reach the other.
    /// </summary>
    public static string ChapterKey(int chapter) => $"chapter {chapter}";

    public static string AreaKey(int area) => $"area {area}";

    /// <summary>
    /// Runes and artifacts get a prefix as well, since items, pets and enemies are held by their
    /// bare keys.
    /// </summary>
    public static string RuneKey(string id) => $"rune {id}";

    public static string ArtifactKey(string id) => $"artifact {id}";

    /// <summary>A room that the dungeon's generator holds, by the name of its template.</summary>
    public static string SpecialRoom(string template) => $"{nameof(RoomManager)}.{template}";

    /// <summary>
    /// The order matters: the rooms are gathered first because sources search them, the set is
    /// cleared so that an earlier check leaves nothing behind, and the report reads the finished
    /// set.
    /// </summary>
    protected override void CheckTables()
    {
        // Takes every entry under "Rooms/", and of those named after the generator only the ones
        // whose root has a Room. The names have the same form as the keys that RoomsOf,
        // SpecialRoom and EliteArena make; if either side changes, rooms look unused.
        rooms = Content.Built.Where(entry => entry.Name.StartsWith("Rooms/", StringComparison.Ordinal)
            || entry.Name.StartsWith(SpecialRoom(""), StringComparison.Ordinal) && entry.Root.Find<Room>() is not null)
            .ToDictionary(entry => entry.Name, entry => entry.Root);
        reached.Clear();
        var sources = Sources();
        // Each round collects what all sources give before adding any of it, so a round sees only
        // the rounds before. A new game gives chapter 1, the second round its areas, the third
        // their rooms and ores, the fourth the enemies in those rooms, the fifth their drops.
        // TryAdd keeps the first way found and counts only new keys. The loop ends because nothing
        // is removed and the sources draw on finite tables.
        while (sources.SelectMany(source => source.Gives().Select(key => (key, source.Way))).ToList()
            .Count(found => reached.TryAdd(found.key, found.Way)) > 0)
        {
        }
        // Must come after the loop, since a key missing in an early round may still be given in a
        // later one.
        Report();
    }

    /// <summary>The ways in which play gives a thing; each may depend on what the others gave.</summary>
    private (string Way, Func<IEnumerable<string>> Gives)[] Sources() =>
    [
        ("a new game", () => [.. Currencies, ItemIds.StarterPickaxe, ItemIds.StarterArmor, ItemIds.StarterBag,
            ItemIds.Resurrectionstone, ChapterKey(1)]),
        ("a chapter ticket", () => Tables.Important.Where(row => Has(row.Unique_Id))
            .Select(row => ChapterOpened(row.Use_Get_Effect)).Where(chapter => chapter > 1 && Has(ChapterKey(chapter - 1)))
            .Select(ChapterKey)),
        ("the dungeon page", () => Tables.Area.Where(area => Has(ChapterKey(area.Chapter))).Select(area => AreaKey(area.Idx))),
        ("an area's layout", () => EnteredAreas().SelectMany(RoomsOf)),
        ("a special room's draw", () => EnteredAreas().Any(area => area.Room_Count > 1)
            ? SpecialRooms().Where(room => room.Drawn).Select(room => SpecialRoom(room.Template)) : []),
        ("a room", () => rooms.Where(room => Has(room.Key)).SelectMany(room => Enemies(room.Value))),
        ("an elite's arena", () => Chapters.All.Where(chapter => HasEliteArea(chapter.Number))
            .SelectMany(chapter => Enemies(Arenas.Elite(chapter)).Append(EliteArena(chapter)))),
        ("a summons", () => Summons.Where(summons => Has(summons.Caller)).SelectMany(summons => summons.Called)),
        ("a challenge room's waves", () => Tables.Monster.Where(row => row.Random_Spawn
            && Has(SpecialRoom(nameof(RoomManager.ChallengeRoom))) && Has(ChapterKey(ChapterOf(row.Unique_Id))))
            .Select(row => row.Unique_Id)),
        ("a monster's drop", () => Tables.Monster.Where(row => Has(row.Unique_Id))
            .SelectMany(row => Drawn(row.Item_Material, row.Material_Chance, row.Item_Material_Amount))),
        ("a boss's drop", () => Tables.Boss.Where(row => Has(row.Unique_Id))
            .SelectMany(row => Drawn(row.Item_Material, row.Material_Chance, row.Item_Material_Amount))),
        ("a rock", Ores),
        ("a recipe", () => Tables.Craft.Where(row => Has(ChapterKey(Math.Max(row.Need_Chapter, 1))) && row.Need_Item.All(Has))
            .Select(row => row.Unique_Id)),
        ("a decomposition", () => Tables.Equipment.Where(row => Has(row.Unique_Id))
            .SelectMany(row => row.Decomposition.Where((_, i) => row.Decomposition_Amount.ElementAtOrDefault(i) > 0))),
        ("the store", () => Tables.Store.Where(row => row.Open_Sell).Select(row => row.Get_Item_Unique_Id[0])),
        ("the random store", () => Tables.RandomStore.Where(row => Has(ChapterKey(row.Chapter))).Select(row => row.Get_Item_Unique_Id)),
        ("a random box", () => Tables.RandomBox.Where((row, i) => row.Percentage > (i == 0 ? 0 : Tables.RandomBox[i - 1].Percentage))
            .Select(row => row.Unique_Id)),
        ("the box guide", () => Info_RandomBox.GuidePrizes.Select(prize => prize.Id)),
        ("a chest", () => Tables.Important.Where(row => Has(row.Unique_Id)).SelectMany(Opened)),
        ("the attendance", () => Tables.EventPage.Select(row => row.Unique_Id)),
        ("the festival", () => [EventWindow.FestivalItem]),
        ("the first top-up", () => Tables.EventPage_First_Purchase.SelectMany(row => row.Unique_Id_List)),
        ("a coupon", () => Tables.Coupon_List.SelectMany(row => row.Get_Item_Unique_Id)),
        ("the rune offer", () => Tables.Rune.Where(row => Offered(row.Condition_Stage) && !(StatBonus.Rune.Has(row.Unique_Id)
            && row.MaxCount < 1)).Select(row => RuneKey(row.Unique_Id))),
        ("the artifact offer", () => Tables.Artifact.Where(row => Offered(row.Condition_Open)).Select(row => ArtifactKey(row.Unique_Id))),
    ];

    /// <summary>The rooms that the generator may put in a layout beside the area's own, and whether it ever draws them.</summary>
    private (string Template, bool Drawn)[] SpecialRooms()
    {
        // A room whose chance is 0 is listed but never drawn. The event room depends on progress
        // instead: it needs a quest of a dungeon talk with Wilhelm whose stage is a last area
        // already entered. The list is therefore made anew in each round.
        var chances = new FixedData(Tables).Basic_value;
        return
        [
            (nameof(RoomManager.DummyRoom), true),
            (nameof(RoomManager.ArtifactRoom), true),
            (nameof(RoomManager.ChallengeRoom), chances.Room_Challenge > 0),
            (nameof(RoomManager.MiniGameRoom), chances.Room_MiniGame > 0),
            (nameof(RoomManager.SacrificeRoom), chances.Room_Sacrifice > 0),
            (nameof(RoomManager.ShopRoom), chances.Room_Tammy > 0),
            (nameof(RoomManager.LockRoom), chances.Room_Lock > 0),
            (nameof(RoomManager.EventRoom), Tables.MainQuest.Any(quest => quest is
                { Category: ["DungeonTalk", ..], Purpose_Id: [HeroIds.Wilhelm, var stage, ..] }
                && EnteredAreas().Any(area => area.Last_Area && area.StageName == stage))),
            (nameof(RoomManager.EventRoom2), chances.Room_Library > 0),
        ];
    }

    /// <summary>
    /// Every dependence between sources goes through this question, and none asks for a key to be
    /// absent, so a larger set can never take a gift away.
    /// </summary>
    private bool Has(string key) => reached.ContainsKey(key);

    /// <summary>The generator holds the chapters' elite arenas in one array, by chapter.</summary>
    private static string EliteArena(Chapter chapter) => SpecialRoom($"{nameof(RoomManager.BossRoom)}[{chapter.Number - 1}]");

    /// <summary>
    /// "Monster_3_2" gives 3. A key without a whole number there gives 0, a chapter that no source
    /// opens, so such a monster never comes in a challenge room's waves.
    /// </summary>
    private static int ChapterOf(string enemyId) =>
        CsvCell.TryWhole(enemyId.Split('_').ElementAtOrDefault(1) ?? "", out int chapter) ? chapter : 0;

    /// <summary>
    /// "ChapterOpen_3" gives 3 and any other effect 0. The ticket source drops results below 2 and
    /// also wants the chapter before, so a ticket for chapter 3 opens nothing until chapter 2 is
    /// reached.
    /// </summary>
    private static int ChapterOpened(string effect) =>
        effect.StartsWith(ChapterOpening, StringComparison.Ordinal) && CsvCell.TryWhole(effect[ChapterOpening.Length..], out int chapter)
            ? chapter : 0;

    /// <summary>
    /// Evaluated at each use against the current set, so its result grows from round to round and
    /// should not be kept across them.
    /// </summary>
    private IEnumerable<Area_Data> EnteredAreas() => Tables.Area.Where(area => Has(AreaKey(area.Idx)));

    /// <summary>
    /// An area with a single room leads straight to a final boss, so a chapter made only of such
    /// areas has no elite arena.
    /// </summary>
    private bool HasEliteArea(int chapter) => EnteredAreas().Any(area => area.Chapter == chapter && area.Room_Count > 1);

    /// <summary>An offer of a stage condition is made in an area at least as far on.</summary>
    private bool Offered(int fromArea) => EnteredAreas().Any(area => area.Idx >= fromArea);

    /// <summary>
    /// A final boss's area uses only the first name, as a lair. Any other has the start room and
    /// every stage room it lists, even when it lists more than Room_Count, because each of them may
    /// turn up in a layout.
    /// </summary>
    private static IEnumerable<string> RoomsOf(Area_Data area) => area.Room_Count == 1
        ? area.Rooms_Idx.Take(1).Select(lair => $"{RoomPaths.FinalBoss}/{lair}")
        : [RoomPaths.Start, .. area.Rooms_Idx.Select(room => $"{RoomPaths.Stage}/{room}")];

    /// <summary>
    /// Enemies that are switched off in the template count too, as they can be switched on during
    /// play.
    /// </summary>
    private static IEnumerable<string> Enemies(Node room) =>
    [
        .. room.AllBelow<Monster_All>(includeInactive: true).Select(monster => monster.Monster_Unique_ID),
        .. room.AllBelow<Boss_All>(includeInactive: true).Select(boss => boss.Boss_Unique_Id),
    ];

    /// <summary>The entries of cumulative thresholds that some roll finds and that give at least one.</summary>
    private static IEnumerable<string> Drawn(List<string> ids, List<int> thresholds, List<int> amounts) =>
        Some(ids.Where((_, i) => amounts.ElementAtOrDefault(i) > 0
            && thresholds.ElementAtOrDefault(i) > (i == 0 ? 0 : thresholds.ElementAtOrDefault(i - 1))));

    /// <summary>
    /// Draws twice: first the kinds of stone that an entered stage's mix can roll, then the items
    /// that each of these kinds can roll.
    /// </summary>
    private IEnumerable<string> Ores()
    {
        // A repeated key would throw here rather than be reported by this rule; DungeonTablesRule
        // is the one that checks these keys for being unique.
        var kinds = Tables.StoneType.ToDictionary(kind => kind.Unique_Id);
        var entered = EnteredAreas().Select(area => area.StageName).ToHashSet();
        // A mix has no amounts, so each kind gets 1 and Drawn judges by the thresholds alone. With
        // 30, 30, 100 the first and third kinds can be rolled, while the second has no roll of its
        // own and is left out. A kind without a row in the stone types becomes null, which OfType
        // drops.
        return Tables.Stone.Where(mix => entered.Contains(mix.StageName))
            .SelectMany(mix => Drawn(mix.Comprise_Id, mix.Comprise_Percentage, [.. mix.Comprise_Id.Select(_ => 1)]))
            .Select(kinds.GetValueOrDefault).OfType<StoneType_Data>()
            .SelectMany(kind => Drawn(kind.Get_Item_Unique_Id, kind.Percentage, kind.Get_Item_Amount));
    }

    /// <summary>
    /// A chest has one amount for all its results, so it is repeated for each entry to fit Drawn;
    /// at 0 the chest gives nothing. Other effects give no item here, and chapter tickets have a
    /// source of their own.
    /// </summary>
    private static IEnumerable<string> Opened(Important_Data row) => row.Use_Get_Effect switch
    {
        "Get_Material" or "Get_Soul" when row.Get_Item_Amount > 0 =>
            Drawn(row.Get_Item_Unique_Id, row.Percentage, [.. row.Get_Item_Unique_Id.Select(_ => row.Get_Item_Amount)]),
        "Get_Runestone" => [ItemIds.Runestone],
        _ => [],
    };

    /// <summary>
    /// Tables go through Reach, which knows their rows, while rooms have no rows and are compared
    /// by name in the loops below.
    /// </summary>
    private void Report()
    {
        const string noSource = "nothing in play gives it";
        Reach(Tables.Equipment, row => row.Unique_Id, noSource);
        Reach(Tables.Material, row => row.Unique_Id, noSource);
        Reach(Tables.Important, row => row.Unique_Id, noSource);
        Reach(Tables.MemorySoul, row => row.Unique_Id, "no box, chest or gift gives this hero");
        Reach(Tables.Pet, row => row.Unique_Id, "no box or gift gives this pet");
        Reach(Tables.Rune, row => RuneKey(row.Unique_Id), "no rune offer of an area that can be entered holds it");
        Reach(Tables.Artifact, row => ArtifactKey(row.Unique_Id), "no artifact offer of an area that can be entered holds it");
        Reach(Tables.Monster, row => row.Unique_Id, "no room, wave or summons of a chapter that can be opened holds it");
        Reach(Tables.Boss, row => row.Unique_Id, "no arena, lair or summons of a chapter that can be opened holds it");
        Reach(Tables.Area, row => AreaKey(row.Idx), "no ticket that play gives opens its chapter");
        // Includes the elite arenas, whose keys are reached only when their chapter has an entered
        // area of more than one room.
        foreach (string room in rooms.Keys.Where(room => !Has(room) && !Dead.ContainsKey(room)))
            Content.Report(room, "no area that can be entered uses it");
        // Keeps Dead honest: if Room_Lock is raised above 0, the lock room becomes reached and its
        // entry must go.
        foreach (string room in rooms.Keys.Where(room => Has(room) && Dead.ContainsKey(room)))
            Content.Report(room, "it is held dead, yet play gives it");
        // A special room is reached by its chance alone, without a look at the built rooms, so the
        // set can hold a room that does not exist. Rooms that are never drawn are not in the set
        // and pass.
        foreach (string room in SpecialRooms().Select(room => SpecialRoom(room.Template)).Where(room => Has(room) && !rooms.ContainsKey(room)))
            Content.Report(room, "the generator draws it, but the dungeon scene holds no such room");
    }

    /// <summary>
    /// Two keys are in play: keyOf gives the one in the reached set, with its prefix if it has one,
    /// while Dead holds the row's bare key. The pendant is thus "artifact QuestionablePendant" in
    /// one and "QuestionablePendant" in the other.
    /// </summary>
    private void Reach<T>(List<T> rows, Func<T, string> keyOf, string problem) where T : IRow
    {
        string Id(T row) => row is IKeyedRow keyed ? keyed.Unique_Id : "";
        // A row can break only one of the two conditions: the first needs it unreached and not in
        // Dead, the second reached and in Dead.
        Table(rows).Each(row => Has(keyOf(row)) || Dead.ContainsKey(Id(row)), problem)
            .Each(row => !Dead.ContainsKey(Id(row)) || !Has(keyOf(row)), "it is held dead, yet play gives it");
    }
}
