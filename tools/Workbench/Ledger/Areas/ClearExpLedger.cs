namespace Tessivar.Workbench;

/// <summary>
/// Every area of every dungeon, cleared on the result screen: the experience that the screen shows and that the hero then has is to
/// be the run's own and the area's <c>Clear_Exp</c>, for a hero with no bonus to experience, and the level that a hero at the first
/// then reaches is to be the one that the levels' needs give; a hero below the last level stops at it, whatever he earns.
/// </summary>
public sealed class ClearExpLedger : LedgerSection
{
    public const string Kind = "clearing experience";

    /// <summary>What the run earned before the clear, by kills: the clear adds to it.</summary>
    private const int RunExperience = 100;

    private const string SaveFiles = "*.json";

    private static readonly string Column = TableColumns.Of<Area_Data>(nameof(Area_Data.Clear_Exp));
    private static readonly string Needs = TableColumns.Of<Exp_Data>(nameof(Exp_Data.Need_Exp));
    private static readonly string MaxLevel = TableColumns.Basic(nameof(FixedData.Basic_Value.Max_Level));

    /// <summary>Experience for this many levels' needs is given to a hero one below the last level: all but one are to be lost.</summary>
    private const int LevelsOfExperience = 5;

    public override IReadOnlyList<string> Columns => [Column, Needs, MaxLevel];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        CardBench.Of(game).Reset();
        game.Expect(PlayerData.Instance.Ap.TotalExpUp == 0 && !All_Data.Instance.m_Timer.Exp_Up,
            "a hero with no bonus to experience, neither a stat nor the book's");
        game.Help("the result screen is raised in the ledger's room, for a hero at the first level and a run of 100 experience");
        var hero = All_Data.Instance.m_Character;
        var (level, exp, maxExp, points) = (hero.Level, hero.Exp, hero.MaxExp, hero.StatPoint);
        var saves = Directory.GetFiles(game.DataPath, SaveFiles).ToDictionary(file => file, File.ReadAllBytes);
        Node screen = World.Spawn(() => ResultScreen.Build().Node, Vec2.Zero);
        var gauge = screen.Find<ResultMenu>()!.ExpControl;
        List<Area_Data> areas = [.. Txt_Data.Instance.Area.Where((area, i) => area.Idx == i && area.StageName != "")];
        foreach (Area_Data area in areas)
        {
            (hero.Level, hero.Exp, hero.MaxExp) = (1, 0, Txt_Data.Instance.Exp[0].Needed());
            All_Data.Instance.m_SaveData.CurrentStage = area.Idx;
            GameData.Instance.CurrentExp = RunExperience;
            double before = Earned();
            gauge.Get_Exp(isClear: true);
            string where = $"{area.StageName} (area {area.Idx})";
            double expected = RunExperience + area.Clear_Exp;
            ledger.Compare(Kind, where, "shown on the result screen", expected, ShownNumber.Of(game, gauge.ExpCount), tolerance: 0, Column);
            ledger.Compare(Kind, where, "gained by the hero", expected, Earned() - before, tolerance: 0, Column);
            ledger.Compare(Kind, where, "level reached from the first, by the levels' needs", LevelAfter((int)expected), hero.Level,
                tolerance: 0, Needs);
        }

        int last = (int)Txt_Data.Instance.Basic.Single(row => row.Unique_Id == nameof(FixedData.Basic_Value.Max_Level)).Value[0];
        (hero.Level, hero.Exp, hero.MaxExp) = (last - 1, 0, Txt_Data.Instance.Exp[last - 2].Needed());
        GameData.Instance.CurrentExp = LevelsOfExperience * (int)hero.MaxExp;
        gauge.Get_Exp(isClear: false);
        ledger.Compare(Kind, "the last level", $"level reached from the one below with {LevelsOfExperience} levels' experience", last,
            hero.Level, tolerance: 0, MaxLevel);

        // A level gained is saved at once, with the bench's round stats; the hero's own are put back on disk as in memory.
        (hero.Level, hero.Exp, hero.MaxExp, hero.StatPoint) = (level, exp, maxExp, points);
        foreach (var (file, bytes) in saves)
            File.WriteAllBytes(file, bytes);
        GameData.Instance.CurrentExp = 0;
        screen.Destroy();
        ledger.ExpectCovered(game, Kind, areas.Select(area => $"{area.StageName} (area {area.Idx})"));
    }

    /// <summary>The level that a hero at the first reaches with some experience, by the needs of the levels' rows.</summary>
    private static int LevelAfter(int experience)
    {
        var levels = Txt_Data.Instance.Exp;
        int level = 1;
        while (level < levels.Count && experience >= levels[level - 1].Needed())
            experience -= levels[level++ - 1].Needed();
        return level;
    }

    /// <summary>Everything that the hero has earned towards his level, from the first: the needs of the levels passed and the rest.</summary>
    private static double Earned()
    {
        var hero = All_Data.Instance.m_Character;
        return Txt_Data.Instance.Exp.Take(hero.Level - 1).Sum(level => (double)level.Needed()) + hero.Exp;
    }
}
