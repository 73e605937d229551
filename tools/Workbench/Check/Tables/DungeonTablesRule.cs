/*
 * Checks that the tables of areas, monsters, bosses, stones, statues, loading pictures and sounds
 * have the shape and the cross-references that the dungeon relies on. CheckTables gives the larger
 * tables a method each and checks the small ones itself; every check is a chain that starts at
 * Table and adds one condition per link. The methods share no state, so their order is free. The
 * tables lean on one another, though: an area names a stage of the stone table, a stage names
 * kinds of stone, and enemies and stones name items, so a renamed key has to change on both sides.
 */
namespace Tessivar.Workbench;

/// <summary>The areas, enemies, stones and statues hold what the dungeon's code reads.</summary>
public sealed class DungeonTablesRule : TableRule
{
    /// <summary>
    /// InChaptersOf asks for these only while the table has a monster of the same chapter:
    /// "Monster_4_8" may be missing as long as no monster's key has 4 as its second part.
    /// </summary>
    private static readonly string[] SummonedMonsters =
    [
        "Monster_1_1", "Monster_2_1", "Monster_2_3", "Monster_2_4", "Monster_2_7", "Monster_2_8", "Monster_2_9",
        "Monster_3_2", "Monster_4_8",
    ];

    private static readonly string[] NamedBosses = ["Boss_2_2", "Boss_2_3", "Boss_2_3_1", "Boss_4_1", "Boss_4_5"];

    /// <summary>
    /// The statue table must hold each of these exactly once, because its keys are unique, its row
    /// count is this list's length and no other key is allowed. A new blessing therefore goes into
    /// both.
    /// </summary>
    private static readonly string[] Blessings =
    [
        "BonFire", "Witch", "Monster", "Death", "Goddess", "Dancer", "Blacksmith", "Duke",
        "Insight", "Robber", "Warrior", "Fairy", "Vostrake",
    ];

    protected override void CheckTables()
    {
        Areas();
        Monsters();
        Bosses();
        Stones();
        // Each statue row holds one threshold and the whole column rises, whereas a drop list
        // keeps its thresholds inside one row. Reordering the rows can thus break the check.
        Table(Tables.Statue).Unique(row => row.Statue).HasRows(Blessings.Length).OneOf(row => row.Statue, Blessings)
            .Holds(Tables.Statue is [{ Statue: "BonFire" }, ..], "the first row is not the bonfire")
            .Holds(Rises(Tables.Statue.Select(row => row.Percentage), Certain), $"Percentage does not rise to {Certain}");
        Table(Tables.Loading).Sprites("ui", row => [row.Character_Sprite]);
        Table(Tables.Sound).UniqueKeys();
    }

    /// <summary>
    /// Takes the second part between underscores: "Boss_2_3_1" gives "2", and a key without an
    /// underscore gives null.
    /// </summary>
    private static string? ChapterOf(string enemyId) => enemyId.Split('_').ElementAtOrDefault(1);

    private static IEnumerable<string> InChaptersOf(IEnumerable<IKeyedRow> rows, string[] ids) =>
        ids.Where(id => Keys(rows).Any(key => ChapterOf(key) == ChapterOf(id)));

    private static IEnumerable<string> RoomsIn(string folder) => World.Current.Catalog.TemplatesIn(folder).Select(room => room.Name);

    private void Areas()
    {
        var areas = Tables.Area;
        // Finds the row in front through Idx, so it depends on Idx being the place counted from 0.
        // The first area has no row in front and is treated as following chapter 1 and a last
        // area, which forces it to be a first area.
        Area_Data? Before(Area_Data area) => areas.ElementAtOrDefault(area.Idx - 1);

        // Chapters may stay or go up by one: 1, 1, 2 passes and 1, 3 fails. A Room_Count of 1
        // marks a final boss's area, whose rooms are not looked up among the stage rooms; any
        // other area needs at least one name fewer than its count, so 8 rooms need 7 names.
        Table(areas).IdxIsPosition()
            .Holds(areas is [{ StageName: "Stage1_1" }, ..], "it does not start with \"Stage1_1\"")
            .Holds(areas is [.., { Last_Area: true }], "the last dungeon has no last area")
            .Each(row => row.Chapter - (Before(row)?.Chapter ?? 1) is 0 or 1, "the chapters are out of order")
            .Each(row => row.StageName.StartsWith($"Stage{row.Chapter}_", StringComparison.Ordinal), "StageName names another chapter")
            .Each(row => row.First_Area == (Before(row)?.Last_Area ?? true), "a first area follows exactly a last one")
            .Each(row => row.Room_Count != 1 || row.Last_Area, "a final boss's area is a last area")
            .Each(row => row.Rooms_Idx.Count >= row.Room_Count - 1, "Rooms_Idx names too few rooms")
            .Names(row => row.Room_Count > 1 ? row.Rooms_Idx : [], RoomsIn("Rooms/Stage"), "stage room")
            .Names(row => [row.StageName], Tables.Stone.Select(mix => mix.StageName), "stage of the stone table");
    }

    /// <summary>
    /// Comparing the chances with their sorted copy lets neighbours be equal but never fall: 20,
    /// 20, 60 is in order, 60, 20 is not. An empty list is in order too, but then fails the demand
    /// to end at Certain.
    /// </summary>
    private void Monsters() => Table(Tables.Monster).UniqueKeys().IdxIsPosition().HasKeys(InChaptersOf(Tables.Monster, SummonedMonsters))
        .Each(row => CsvCell.TryWhole(ChapterOf(row.Unique_Id) ?? "", out _), "the key does not hold a chapter")
        .Each(row => row.Cooltime.Count == 1, "only a monster's first attack cools down")
        .Each(row => row is { Cognizance_Chase.Count: 2, Cognizance_Attack.Count: 2 }, "a detection box is two numbers")
        .Parallel(row => [row.Item_Material.Count, row.Item_Material_Amount.Count, row.Material_Chance.Count], "the drop lists")
        .Each(row => row.Material_Chance.Order().SequenceEqual(row.Material_Chance), "Material_Chance does not rise")
        .Each(row => row.Material_Chance is [.., Certain], $"Material_Chance does not end at {Certain}, so high rolls get the first entry")
        .Names(row => Some(row.Item_Material), Goods, "item");

    /// <summary>
    /// Unlike a monster's, a boss's drop chances need not end at Certain, so a roll may lie above
    /// the last of them.
    /// </summary>
    private void Bosses() => Table(Tables.Boss).UniqueKeys().IdxIsPosition().HasKeys(InChaptersOf(Tables.Boss, NamedBosses))
        .Each(row => row.Cognizance_Attack.Count == 2, "a detection box is two numbers")
        .Parallel(row => [row.Attack_Type.Count, row.Order.Count, row.Cooltime.Count], "Attack_Type, Order and Cooltime")
        .Parallel(row => [row.Item_Material.Count, row.Item_Material_Amount.Count, row.Material_Chance.Count], "the drop lists")
        .Each(row => row.Material_Chance.Order().SequenceEqual(row.Material_Chance), "Material_Chance does not rise")
        .Names(row => Some(row.Item_Material), Goods, "item");

    private void Stones()
    {
        static bool IsPlain(string kind) => kind.StartsWith("RockNormal", StringComparison.Ordinal);

        // The two conditions on kinds need two different entries: a stage of only "RockNormal" and
        // "RockPurple" kinds fails, since neither counts as a jewel.
        Table(Tables.Stone).Unique(row => row.StageName)
            .Parallel(row => [row.Comprise_Id.Count, row.Comprise_Percentage.Count], "Comprise_Id and Comprise_Percentage")
            .Each(row => Rises(row.Comprise_Percentage), "Comprise_Percentage does not rise")
            .Each(row => row.Comprise_Id.Any(IsPlain), "a statue's drop needs a \"RockNormal\" kind")
            .Each(row => row.Comprise_Id.Any(kind => !IsPlain(kind) && kind != "RockPurple"), "a statue's drop needs a jewel kind")
            .Names(row => row.Comprise_Id, Keys(Tables.StoneType), "kind of stone");

        Table(Tables.StoneType).UniqueKeys()
            .Parallel(row => [row.Get_Item_Unique_Id.Count, row.Percentage.Count, row.Get_Item_Amount.Count], "the drop lists")
            .Each(row => Rises(row.Percentage), "Percentage does not rise")
            .Names(row => Some(row.Get_Item_Unique_Id), Goods, "item")
            .Sprites("objects", row => row.Sprite);
    }
}
