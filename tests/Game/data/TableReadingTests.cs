/*
 * Checks how table text becomes typed cells and then rows, and how a faulty table is reported.
 * CSVReader.Parse cleans and types the cells, and RowConverter.Convert builds rows of a data class
 * from them; the Convert helper at the end joins the two. The last two tests use a Driver instead,
 * so their tables pass through the start of the game or through Txt_Data's own readers.
 */
using System.Globalization;

namespace Tessivar.Tests;

public sealed class TableReadingTests
{
    /// <summary>
    /// A quoted comma is taken as a thousands mark where the text still reads as a number, so
    /// "10,20" gives 1020, while "0.5,1" stays text. 3000000000 is too big for an int and becomes a
    /// float; 1e99, too big for a float, stays text.
    /// </summary>
    [Theory]
    [InlineData(" 7 ", 7)]
    [InlineData("007", 7)]
    [InlineData("2.5", 2.5f)]
    [InlineData("1e3", 1000f)]
    [InlineData("\"10,20\"", 1020f)]
    [InlineData("3000000000", 3e9f)]
    [InlineData("1e99", "1e99")]
    [InlineData("infinity", "infinity")]
    [InlineData("\"0.5,1\"", "0.5,1")]
    [InlineData("a<br>b<c>\\c", "a\nb,c")]
    [InlineData("\"say \"\"hi\"\"\",dropped", "say \"\"hi")]
    public void CellsAreCleanedAndTypedTheSameInEveryRegion(string cell, object value)
    {
        var region = CultureInfo.CurrentCulture;
        // Point and comma swap their roles here, so a parse that followed the current culture
        // would misread 2.5.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal(value, CSVReader.Parse($"Idx,Name\n1,{cell}").Single()["Name"].Value);
        }
        finally
        {
            CultureInfo.CurrentCulture = region;
        }
    }

    [Fact]
    public void EveryLineEndSplitsAndLinesWithoutAFirstCellAreSkipped()
    {
        const string text = "\uFEFFIdx,Name\r\n1,a\n\r,skipped\r2\n\n3,c\n";
        var rows = CSVReader.Parse(text);

        Assert.Equal([1, 2, 3], rows.Select(row => row["Idx"].Value));
        Assert.False(rows[1].ContainsKey("Name"));
        Assert.Equal([2, 4, 6], CSVReader.RowLinesOf(text));
    }

    [Fact]
    public void ListsSplitTheTextAsWrittenWhileOtherFieldsTakeThePlainNumber()
    {
        const string header = "Idx,Unique_Id,Need_Chapter,Need_Gold,Need_Item,Need_ItemCount\n";

        var row = Convert<Craft_Data>(header + "0,1.50,12.0,2.5,\"a,b,,c\",10<c>20").Single();

        Assert.Equal(("1.5", 12, 2.5f), (row.Unique_Id, row.Need_Chapter, row.Need_Gold));
        Assert.Equal(["a", "b", "", "c"], row.Need_Item);
        Assert.Equal([10, 20], row.Need_ItemCount);
        // As a plain number this cell would be 52.5, so the list has to split the raw text.
        Assert.Equal([5, 2.5f], Convert<Basic_Data>("Idx,Unique_Id,Value\n0,Key,\"5,2.5\"").Single().Value);
    }

    [Fact]
    public void ABossRowFillsBothHealthsFromItsOneColumnAndLeavesTheRestOut()
    {
        const string header = "Idx,Unique_Id,Name,MaxHp,Atk,Def,Mdef,Exp,Gold,Item_Material,Item_Material_Amount,Material_Chance,"
            + "Gold_Chance,Speed,Cognizance_Attack,Attack_Type,Cooltime,Order,Delay,Hp_Limit,HpBarPosY,PatternDirection\n";

        var boss = Convert<Boss_Data>(header + "0,Boss_1_1,7600,500,1,2,3,4,5,SlimeJelly,3,100000,100000,1.5,\"6,3\",1,6,0,2.4,50,2.7,TRUE")
            .Single();

        // Hp has no column and takes the value of MaxHp; CurrentSpeed and Skill have none either
        // and keep their defaults.
        Assert.Equal((500, 500, 0f, 1.5f), (boss.MaxHp, boss.Hp, boss.CurrentSpeed, boss.Speed));
        Assert.Null(boss.Skill);
    }

    /// <summary>
    /// Row numbers in the message count from 0 below the header, so row 1 is the second data line.
    /// </summary>
    [Theory]
    [InlineData("Sound_Data", "Idx,Unique_Id,Loop,Volume\n0,a,tRUE,1\n1,b,yes,1", "Sound_Data, row 1, column Loop")]
    [InlineData("Sound_Data", "Idx,Unique_Id,Loop,Volume\n0,a,True", "Sound_Data, row 0, column Volume")]
    [InlineData("SocketCount_Data", "Idx,NeedCount\n0,12.5", "SocketCount_Data, row 0, column NeedCount")]
    [InlineData("Basic_Data", "Idx,Unique_Id,Value\n0,Max_Level,", "Basic_Data, row 0, column Value")]
    [InlineData("DailyQuest_Data", "Idx,Unique_Id,Chapter\n0,a,1.0", "DailyQuest_Data, row 0, column Chapter")]
    [InlineData("Talk_Data", "Idx,kr,en,cn,jp\n0,a,b,c", "Talk_Data, row 0, column jp")]
    [InlineData("Rune_Data", "Idx,Unique_Id,Sprite,Color,Name,Comment,Value,Unit,MaxCount,Condition_Stage,Consumable\n"
        + "0,PowerUp,,,0,0,10,%<c>%,1,0,False", "Rune_Data, key PowerUp")]
    public void ABadTableStopsTheStartAndNamesThePlace(string table, string text, string place)
    {
        using var game = new Driver { Tables = { [table] = text } };

        Assert.StartsWith(place, Assert.Throws<ContentException>(game.StartCore).Message);
        // The start fails before it leaves a file in the data folder.
        Assert.Empty(Directory.GetFiles(game.DataPath));
    }

    [Fact]
    public void EachTableHasItsOwnConversionAndAFullReadStopsAtABadTable()
    {
        using var game = new Driver();
        game.StartCore();
        var tables = Txt_Data.Instance;
        var (areas, monsters) = (tables.Area, tables.Monster);
        var catalog = World.Current.Catalog.TextOverrides;

        catalog["Data/Exp_Data.csv"] = "Idx,Level,Need_EXP\n0,1,5\n1,2,7.0";
        tables.Initialize_Exp();
        Assert.Equal(["5", "7"], tables.Exp.Select(row => row.Need_Exp));
        Assert.Same(areas, tables.Area);

        catalog["Data/Monster_Data.csv"] = "Idx,Unique_Id\n0,Monster_1_1";
        Assert.StartsWith("Monster_Data, row 0", Assert.Throws<ContentException>(tables.TxT_Data_Read).Message);
        // Area is read before Monster, so it is already replaced when the read stops, while
        // Monster keeps its old list.
        Assert.NotSame(areas, tables.Area);
        Assert.Same(monsters, tables.Monster);
        Assert.Equal(2, tables.Exp.Count);
    }

    private static List<T> Convert<T>(string text) where T : class, IRow, new() => RowConverter.Convert<T>(CSVReader.Parse(text));
}
