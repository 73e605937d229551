/*
 * Checks the tables behind the hero: constants, artifacts, skills, runes, memory souls, pets and
 * experience levels. The keys that must exist come largely from FixedData.ConstantsOf, so a
 * constant added there demands a row here. Conditions also tie the tables to one another and to
 * the display, such as sprites named after keys and no more numbers than a card can show.
 * HasNumbers is shared by the constants, artifacts, skills and runes, while limits that depend on
 * several tables are computed from a FixedData built on the tables under check.
 */
namespace Tessivar.Workbench;

/// <summary>The constants, artifacts, skills, runes, souls, pets and levels hold what the hero's code reads.</summary>
public sealed class HeroTablesRule : TableRule
{
    /// <summary>
    /// Holds for memory souls and pets alike, whose lists by level must have exactly this many
    /// entries.
    /// </summary>
    private const int SoulLevels = 10;

    /// <summary>
    /// These keys must have a row too, although the constants of Artifact_Value do not ask for
    /// them.
    /// </summary>
    private static readonly string[] ArtifactsWithoutNumbers =
        ["Butterfly", "Magnetite", "PhantomFeather", "BerserkerBloodStone", "SilverClock", "ShadowHide"];

    private static readonly string[] Placements = ["Up", "Center", "Down"];

    // The rows of which more than the first number is read.
    private static readonly Dictionary<string, int> NumbersRead = new (int Count, string Keys)[]
    {
        (2, "RandomBox_Count PowerUp Luck FireExplosion Rapid Sellitem LightningOrb EndBook QuestionablePotion LeatherGlove"),
        (2, "PotionSmall PotionMiddle PotionBig IronHelmet BerserkerGlove EnduranceGlove BerserkerDagger"),
        (3, "Coefficient_Str Coefficient_Int RandomBox_NeedTerra Lightning Buyitem"),
        (4, "Coefficient_Dex QuestionableOrb"),
        (5, "Coefficient_Hp"),
    }.SelectMany(group => group.Keys.Split(' ').Select(key => (key, group.Count))).ToDictionary();

    /// <summary>
    /// A row without an effect writes Nothing, so that counts as a valid tag beside those of the
    /// player's pools.
    /// </summary>
    private static IEnumerable<string> EffectTags => [Nothing, .. Pools.Player.Select(pool => pool.tag)];

    protected override void CheckTables()
    {
        Constants();
        Artifacts();
        Skills();
        Runes();
        Companions();
        // The table's length follows the Max_Level constant, so raising that constant calls for
        // more rows. Need_Exp is kept as text, hence the parse before the comparison with 0.
        Table(Tables.Exp).HasRows(new FixedData(Tables).Basic_value.Max_Level)
            .Each(row => CsvCell.TryWhole(row.Need_Exp, out int needed) && needed > 0, "Need_EXP is not a whole number above 0")
            .NumberIsPlace(row => row.Level, nameof(Exp_Data.Level));
    }

    /// <summary>
    /// Looks the key up without regard to its table, so one entry of NumbersRead serves constants,
    /// artifacts, skills and runes. Coefficient_Hp needs 5 numbers, a key that is not listed needs
    /// 1, and extra numbers are accepted.
    /// </summary>
    private static bool HasNumbers(IKeyedRow row, List<float> numbers) => numbers.Count >= NumbersRead.GetValueOrDefault(row.Unique_Id, 1);

    /// <summary>
    /// A key ending in "_Position" must have exactly two numbers, where the other constants only
    /// have a minimum.
    /// </summary>
    private void Constants() => Table(Tables.Basic).UniqueKeys().HasKeys(FixedData.ConstantsOf<FixedData.Basic_Value>().Keys)
        .Each(row => HasNumbers(row, row.Value), "it has too few numbers")
        .Each(row => !row.Unique_Id.EndsWith("_Position", StringComparison.Ordinal) || row.Value.Count == 2, "a position is two numbers");

    /// <summary>
    /// A card shows up to four numbers other than 0, or two when EffectSecond is set. The last
    /// conditions weigh several rows or tables: with a best bag of 20, a highest reinforce of 10
    /// and 5 base slots, LargestRunBag is 20 + 10 + 5 + 1 = 36, so a MagicBag of 36 fails and 37
    /// passes. Condition_Open is compared with area places, so a value of at least the number of
    /// areas keeps QuestionablePendant out of every offer.
    /// </summary>
    private void Artifacts() => Table(Tables.Artifact).UniqueKeys().IdxIsPosition()
        .HasKeys([.. FixedData.ConstantsOf<FixedData.Artifact_Value>().Keys, .. ArtifactsWithoutNumbers])
        .Each(row => row.Sprite == "artifact_" + row.Unique_Id, "the buff bar needs the sprite \"artifact_\" and its key")
        .Sprites("artifacts", row => [row.Sprite])
        .OneOf(row => row.Type, "Active", "Buff")
        .Each(row => HasNumbers(row, row.Coefficient), "it has too few coefficients")
        .Parallel(row => [row.Coefficient.Count, row.Unit.Count], "Coefficient and Unit")
        .Each(row => row.Coefficient.Count(number => number != 0) <= (row.EffectSecond == 0 ? 4 : 2),
            "its card cannot show so many numbers")
        .Parallel(row => [row.Effect.Count, row.Pos.Count], "Effect and Pos")
        .Names(row => row.Effect, EffectTags, "tag of the player's pools")
        .Names(row => row.Pos, [Nothing, .. Placements], "placement")
        .Each(row => row.Unique_Id != "QuestionablePendant" || row.Condition_Open >= Tables.Area.Count, "it does nothing, yet is offered")
        .Each(row => row.Unique_Id != "RapidRing" || row is { Consume: false, Condition_Open: 0 },
            "the tutorial needs it open and lasting")
        .Holds(Tables.Artifact.Count(row => row.Condition_Open == 0) >= 5, "the first offer needs five artifacts to draw from")
        .Holds(Values.Artifact_MagicBag > LargestRunBag, $"MagicBag must give more than the {LargestRunBag} slots a run bag can reach")
        .Holds(Values.Artifact_BerserkerDagger is [< 1, ..], "BerserkerDagger takes all health at its first stack");

    /// <summary>
    /// Built anew from the tables on each use, so it follows the tables now under check and keeps
    /// nothing from an earlier run.
    /// </summary>
    private FixedData.Artifact_Value Values => new FixedData(Tables).Artifact_value;

    /// <summary>The best bag at its highest reinforce, the base slots and a pocket.</summary>
    private float LargestRunBag =>
        Tables.Equipment.Where(row => row.Category == "Bag").Select(row => row.Base_Stat).DefaultIfEmpty().Max()
        + Tables.Reinforce.Select(row => row.Up_Stat_Bag).DefaultIfEmpty().Max()
        + new FixedData(Tables).Basic_value.Basic_DungeonInventory + 1;

    /// <summary>
    /// Skill sprites are looked up in the same "artifacts" set as those of artifacts and runes; the
    /// prefix before the key tells the three apart.
    /// </summary>
    private void Skills() => Table(Tables.Skill).UniqueKeys().IdxIsPosition()
        .HasKeys(FixedData.ConstantsOf<FixedData.ChangeSkill_Value>().Keys)
        .Each(row => row.Sprite == "skill_" + row.Unique_Id, "the buff bar needs the sprite \"skill_\" and its key")
        .Sprites("artifacts", row => [row.Sprite])
        .Each(row => HasNumbers(row, row.Coefficient), "it has too few coefficients")
        .Parallel(row => [row.Coefficient.Count, row.Unit.Count], "Coefficient and Unit")
        .Names(row => row.Effect, EffectTags, "tag of the player's pools");

    /// <summary>
    /// Consumable must be the opposite of being counted in StatBonus.Rune: a counted rune marked
    /// consumable fails, and so does an uncounted one that is not. Between HasNumbers and the card,
    /// a rune has one to three values.
    /// </summary>
    private void Runes() => Table(Tables.Rune).UniqueKeys().HasKeys(FixedData.ConstantsOf<FixedData.Rune_Value>().Keys)
        .Each(row => row.Sprite == "rune_" + row.Unique_Id, "the buff bar needs the sprite \"rune_\" and its key")
        .Sprites("artifacts", row => [row.Sprite])
        .OneOf(row => row.Color, "Red", "Blue", "Green", "Yellow")
        .Each(row => HasNumbers(row, row.Value) && row.Value.Count <= 3, "it has too few values, or more than its card can show")
        .Parallel(row => [row.Value.Count, row.Unit.Count], "Value and Unit")
        .Each(row => row.Consumable != StatBonus.Rune.Has(row.Unique_Id), "exactly the runes that are not counted are consumable")
        .Each(row => row.Unique_Id != "Resurrection" || row.MaxCount <= 2, "the hero has only two fireflies");

    private void Companions()
    {
        // The first entry of LevelExp may be 0, since Skip(1) leaves it out; the nine after it
        // must cost something. Both skill pictures must be sprites that rows of the skill table
        // use, so a skill's sprite cannot be renamed alone.
        Table(Tables.MemorySoul).UniqueKeys().IdxIsPosition().HasKeys(FixedData.ConstantsOf<FixedData.Special_Value>().Keys)
            .Each(row => row is { LevelValue.Count: SoulLevels, LevelExp.Count: SoulLevels, ChangeCount.Count: SoulLevels },
                "it needs ten levels")
            .Each(row => row.LevelExp.Skip(1).All(fragments => fragments > 0), "a level costs nothing")
            .Each(row => row.SkillRelease.Count == 2, "SkillRelease needs two levels")
            .Names(row => [row.SkillSprite1, row.SkillSprite2], Tables.Skill.Select(skill => skill.Sprite), "skill's sprite")
            .Sprites("items", row => [row.Sprite]);

        // Pets follow the ten levels of the souls without a ChangeCount, and their attribute must
        // be a key of StatBonus.Fixed.
        Table(Tables.Pet).UniqueKeys().IdxIsPosition().HasKeys("Pet_08_green", "Pet_10")
            .Each(row => row is { LevelValue.Count: SoulLevels, LevelExp.Count: SoulLevels }, "it needs ten levels")
            .Each(row => row.LevelExp.Skip(1).All(fragments => fragments > 0), "a level costs nothing")
            .Names(row => [row.Prefix_Category], StatBonus.Fixed.Keys, "attribute")
            .Sprites("items", row => [row.Sprite]);
    }
}
