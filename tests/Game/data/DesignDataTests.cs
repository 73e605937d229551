/*
 * Checks how the design tables become constants and texts, and that the content rules report
 * broken content. The content tests plant faults, run rules on an Inspection and look for the
 * expected lines in its Problems. Some rules are handed an edited set of tables from Txt_Data; the
 * caption and room rules take none, so their tests edit Tables or the chapter's map instead.
 */
namespace Tessivar.Tests;

public sealed class DesignDataTests : GameTest
{
    [Fact]
    public void ConstantsTakeTheLastRowOfTheirKeyScaledByItsUnits()
    {
        // Max_Level comes out as 30: the last row of the key counts, the fraction is cut, and
        // max_level differs in case and is ignored.
        Tables.Basic.Add(new() { Unique_Id = "Max_Level", Value = [30.9f] });
        Tables.Basic.Add(new() { Unique_Id = "max_level", Value = [1] });
        Tables.Basic.Add(new() { Unique_Id = "RandomBox_Count", Value = [1, 5.5f] });
        // 10 with % becomes 0.1, 5 stays as it is because a percent sign after a space does not
        // count, and 7 has no unit and is left out. CritDamage names no unit here and still
        // becomes 0.5.
        Tables.Rune.Add(new() { Unique_Id = "PowerUp", Value = [10, 5, 7], Unit = ["%", " %"], MaxCount = 4 });
        Tables.Rune.Add(new() { Unique_Id = "CritDamage", Value = [50] });
        // The constant is called Artifact_LightingOrb but is filled from the LightningOrb row,
        // where 300% gives 3. The row spelled like the constant is ignored.
        Tables.Artifact.Add(new() { Unique_Id = "LightningOrb", Coefficient = [300, 2], Unit = ["%", ""] });
        Tables.Artifact.Add(new() { Unique_Id = "LightingOrb", Coefficient = [9], Unit = [""] });
        Tables.MemorySoul.Add(new() { Unique_Id = "Soul_Natalia", SpecialValue = 7.7f });

        var constants = new FixedData(Tables);

        Assert.Equal((30, 7), (constants.Basic_value.Max_Level, constants.Special_value.Special_Natalia));
        Assert.Equal([1, 5], constants.Basic_value.RandomBox_Count);
        Assert.Equal([0.1f, 5], constants.Rune_value.PowerUp);
        Assert.Equal((0.5f, 4), (constants.Rune_value.CritDamage, constants.Rune_value.MaxCount_PowerUp));
        Assert.Equal([3, 2], constants.Artifact_value.Artifact_LightingOrb);
    }

    /// <summary>
    /// A language number without a column, here 7, gives an empty text, and the Korean edition
    /// keeps to Korean even with Chinese chosen.
    /// </summary>
    [Theory]
    [InlineData(GameSet.Publish_Mode.Global, Language_Data.English, "Darkness")]
    [InlineData(GameSet.Publish_Mode.Global, Language_Data.Chinese, "黑暗")]
    [InlineData(GameSet.Publish_Mode.Global, Language_Data.Japanese, "暗闇")]
    [InlineData(GameSet.Publish_Mode.Global, 7, "")]
    [InlineData(GameSet.Publish_Mode.Korea, Language_Data.Chinese, "암흑")]
    public void TextsFollowTheLanguageOptionExceptInTheKoreanEdition(GameSet.Publish_Mode edition, int language, string text)
    {
        GameSet.Instance.m_PublishMode = edition;
        Saves.m_Option.Language = language;

        Assert.Equal(text, Tables.DisPlayTalk(Texts.InDarkness));
    }

    [Fact]
    public void TheContentCheckFindsBrokenRowsAndTexts()
    {
        var content = new Inspection(Game);
        var tables = Txt_Data.Editor_Data_Read();
        tables.Rune.RemoveAll(row => row.Unique_Id == "Luck");
        tables.Artifact[0].Effect[0] = "NoSuchEffect";
        tables.Enchant.Insert(0, new() { Unique_Id = "MoveSpeed", Unit = "%" });
        tables.Monster.Insert(0, new() { Unique_Id = "Slime", Name = 10_999 });
        tables.Language.Cn[Texts.Rooted] = "";
        tables.Language.Jp[Texts.Slowed] = "{0}";
        tables.Reinforce[^1] = tables.Reinforce[^1] with { Up_Stat_Bag = 20 };
        tables.Reinforce[0] = tables.Reinforce[0] with { Reinforce_rank = 2 };
        tables.Exp[2] = tables.Exp[2] with { Level = 4 };
        tables.Language.Kr[Texts.InDarkness] += "뷁";
        tables.Language.Jp[Texts.InDarkness] += "흑";

        foreach (var rule in new TableRule[] { new HeroTablesRule(), new ItemTablesRule(), new DungeonTablesRule(), new TextsRule(), new GlyphsRule() })
            rule.Check(content, tables);

        string[] expected =
        [
            "Rune_Data: it has no row \"Luck\"",
            "Artifact_Data, row 0 (LightningOrb): \"NoSuchEffect\" is no tag of the player's pools",
            "Artifact_Data: MagicBag must give more than the 44 slots a run bag can reach",
            "Enchant_Data, row 0 (MoveSpeed): its unit does not fit the stat's formula",
            "Monster_Data, row 0 (Slime): the key does not hold a chapter",
            "Monster_Data, row 0, column Name: text 10999 is not written",
            "Exp_Data.csv, line 4: Level is 4, but the row is read as the one for 3, by its place",
            "Reinforce_Data.csv, line 2: Reinforce_rank is 2, but the row is read as the one for 1, by its place",
            "Talk_Data, text 470: it is missing in a language",
            "Talk_Data, text 473: its placeholders differ between languages",
            $"Talk_Data, text {Texts.InDarkness}: in Korean, '뷁' (U+BDC1) is not in its font; cut the fonts again (tools/cut-fonts.py)",
            $"Talk_Data, text {Texts.InDarkness}: in Japanese, '흑' (U+D751) is not in its font; cut the fonts again (tools/cut-fonts.py)",
        ];
        // Passes if each expected line is among the problems; further problems do not matter.
        Assert.Empty(expected.Except(content.Problems));
    }

    [Fact]
    public void TheContentCheckFindsACaptionThatLeavesItsBoxInOneLanguage()
    {
        var content = new Inspection(Game);
        string longer = string.Concat(Enumerable.Repeat(Tables.Language.Jp[Texts.SoldOut], 6));
        Tables.Language.Jp[Texts.SoldOut] = longer;

        new CaptionsFitRule().Check(content);

        // The space after the number keeps a longer number with the same first digits from
        // matching.
        var faults = content.Problems.Where(problem => problem.Contains($"text {Texts.SoldOut} ")).ToList();
        Assert.NotEmpty(faults);
        Assert.All(faults, fault => Assert.Contains($"in Japanese, \"{longer}\"", fault));
    }

    // A slime beside the portal by which a player came up struck him before he saw the room. Each monster of a room starts well clear
    // of every way in, and the check says where on the room's map the one that does not stands.
    [Fact]
    public void TheContentCheckFindsAMonsterBesideAWayIntoItsRoom()
    {
        // The map is shared static data, changed in place through the cast, so the finally block
        // must put it back or later tests would see the extra monster.
        var maps = (OrderedDictionary<string, string>)Chapters.Mine.StageRooms;
        string gallery = maps["Gallery"];
        string[] lines = gallery.ReplaceLineEndings("\n").Split('\n');
        Assert.Equal("<.c.F.1..o....v.b>", lines[9]);
        lines[9] = "<.c.F.1..o..1.v.b>";
        maps["Gallery"] = string.Join('\n', lines);
        try
        {
            var content = new Inspection(Game);
            new RoomsRule().Check(content);
            Assert.Equal(["Room on \"Mine_Gallery\": the monster Monster_1_1 at (2.625, -2.4), on line 10, column 13 of its map, "
                + "stands 1.5 from Portal down at (4.125, -2.4), within 3"], content.Problems);
        }
        finally
        {
            maps["Gallery"] = gallery;
        }
    }

    [Fact]
    public void TheContentCheckFindsWhatPlayNeverGives()
    {
        var content = new Inspection(Game);
        var tables = Txt_Data.Editor_Data_Read();
        tables.Material.Add(new() { Unique_Id = "Moondust", Category = "Loot" });
        tables.Equipment.Add(new() { Unique_Id = "Relic_Moon", Category = ItemCategory.Relic });
        // A recipe does not make its result reachable when its ingredient is not: Relic_Moon needs
        // Moondust, which has no source.
        tables.Craft.Add(new() { Unique_Id = "Relic_Moon", Need_Chapter = 1, Need_Item = ["Moondust"], Need_ItemCount = [1] });
        // Without this ticket on sale chapter 4 stays shut, which also cuts off its area, a boss
        // and its lair.
        tables.Store.RemoveAll(row => row.Get_Item_Unique_Id[0] == "Ticket_Open_02");
        int rune = tables.Rune.FindIndex(row => row.Unique_Id == "Luck");
        // One past the last area index, so no area meets the condition.
        tables.Rune[rune] = tables.Rune[rune] with { Condition_Stage = tables.Area.Count };
        int pendant = tables.Artifact.FindIndex(row => row.Unique_Id == "QuestionablePendant");
        tables.Artifact[pendant] = tables.Artifact[pendant] with { Condition_Open = 0 };
        int abyss = tables.Area.FindIndex(row => row.Chapter == 4);

        var rule = new ReachRule();
        rule.Check(content, tables);

        string[] expected =
        [
            $"Material_Data, row {tables.Material.Count - 1} (Moondust): nothing in play gives it",
            $"Equipment_Data, row {tables.Equipment.Count - 1} (Relic_Moon): nothing in play gives it",
            $"Rune_Data, row {rune} (Luck): no rune offer of an area that can be entered holds it",
            $"Artifact_Data, row {pendant} (QuestionablePendant): it is held dead, yet play gives it",
            $"Area_Data, row {abyss}: no ticket that play gives opens its chapter",
            $"Boss_Data, row {tables.Boss.FindIndex(row => row.Unique_Id == BossIds.AbyssWatcher)} (Boss_4_2): "
                + "no arena, lair or summons of a chapter that can be opened holds it",
            "Rooms/BossRoom/Abyss_Lair: no area that can be entered uses it",
        ];
        Assert.Empty(expected.Except(content.Problems));
        // The other direction: things that play does give must not be reported, and Reached names
        // how they are obtained.
        Assert.DoesNotContain(content.Problems, problem => problem.Contains("_Stone_") || problem.Contains("Mine_"));
        Assert.Equal("a recipe", rule.Reached["Pickaxe_Stone_01"]);
    }

    [Fact]
    public void EachJewelsCodexLineGivesTheAmountsOfItsSocketInEveryLanguage()
    {
        foreach (var socket in Tables.Socket)
        {
            int comment = Tables.Material.Single(row => row.Unique_Id == socket.JewelUnique_Id).Comment;
            // The amounts are built as the text shows them, with plus sign and unit, from the
            // first two values of the socket.
            string[] amounts = [.. socket.Value.Take(2).Select(value => $"+{Numerals.Plain(value)}{socket.Unit}")];
            foreach (var column in Language_Data.Columns.Index())
                Assert.All(amounts, amount => Assert.Contains(amount, Tables.Language.In(column.Index)![comment], StringComparison.Ordinal));
        }
    }
}
