namespace Tessivar.Workbench;

/// <summary>
/// The base hero with nothing worn, no attribute points and no bonus, on the figures of the basic table as the game loads them:
/// his full gauges, what a roll and a jump attack take from his stamina, what a tick of the stamina's refill gives back and how
/// long a roll keeps him safe, measured as he acts; his speeds and critical figures as his stats sheet holds them, and the run bag's room as a run's start sizes it. Each against its
/// <c>Basic_*</c> row.
/// </summary>
public sealed class BaseHeroLedger : LedgerSection
{
    public const string Kind = "base hero";

    private const string Id = "with nothing worn";

    /// <summary>Below the full gauge by more than any refill's tick, so that the next tick is seen whole.</summary>
    private const int StaminaSpent = 50;

    /// <summary>Well within the base hero's jump, which is over in less than half a second.</summary>
    private const int JumpFrames = 10;

    private static readonly string[] Basics =
    [
        "Basic_Hp", "Basic_Sp", "Basic_Ap", "Basic_RollSp", "Basic_JumpAttackSp", "Basic_SpRecovery", "Basic_RollImmortalTime",
        "Basic_MoveSpeed", "Basic_AttackSpeed", "Basic_RollLength", "Basic_CritPercent", "Basic_CirtDamage",
        "Basic_DungeonInventory",
    ];

    public override IReadOnlyList<string> Columns => [.. Basics.Select(TableColumns.Basic)];

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        var acts = new HeroActs(bench);
        game.Help("the ledger's hero is made the base hero: no attributes, the basic table's figures loaded as at a start");
        All_Data.Instance.m_Character.Stat_Int = 0;
        FixedData.Instance.Initialize_BasicValue();
        GameManager.Instance.TotalStat_Apply();
        GameManager.Instance.GaugeFull();
        game.Frames();

        void Line(string key, string what, double measured, double tolerance = 0) =>
            ledger.Compare(Kind, Id, what, Row(key), measured, tolerance, TableColumns.Basic(key));

        Line("Basic_Hp", "health with the gauge full", Stats.Hp);
        Line("Basic_Sp", "stamina with the gauge full", Stats.Sp);
        Line("Basic_Ap", "attack points with the gauge full", Stats.Ap);
        Line("Basic_RollSp", "stamina that a roll takes", Spent(game, () => game.Press(Key.Z)));
        bench.Settle();
        Line("Basic_JumpAttackSp", "stamina that a jump attack takes", Spent(game, () =>
        {
            game.Press(Key.C);
            game.Frames(JumpFrames);
            game.Expect(PlayerData.Instance.state.Jumping, "the ledger's hero to be in the air for his jump attack");
            game.Press(Key.X);
        }));
        bench.Settle();
        Line("Basic_SpRecovery", "stamina that a tick of the refill gives back", Refill(game));
        Line("Basic_RollImmortalTime", "seconds that a roll keeps him safe", acts.RollSafety(), 1.0 / Time.FramesPerSecond);
        Line("Basic_MoveSpeed", "walking speed on his stats", Stats.TotalMoveSpeed);
        Line("Basic_AttackSpeed", "attack speed on his stats", Stats.TotalAttackSpeed);
        Line("Basic_RollLength", "roll's length on his stats", Stats.TotalRollLength);
        Line("Basic_CritPercent", "critical chance on his stats, in percent", Stats.TotalCritPercent);
        Line("Basic_CirtDamage", "critical damage on his stats, in percent", Stats.TotalCritDamage);
        Line("Basic_DungeonInventory", "room in the run's bag with no bag worn", BagRoom());
        bench.Reset();
    }

    /// <summary>The run bag's room as a run's start sizes it, with the worn bag taken off for the while.</summary>
    private static double BagRoom()
    {
        var (saves, hero) = (All_Data.Instance, All_Data.Instance.m_Character);
        string worn = hero.Bag_UniqueId;
        hero.Bag_UniqueId = "";
        saves.Initialize_Bagstorage();
        int room = saves.Bag_Storage;
        hero.Bag_UniqueId = worn;
        saves.Initialize_Bagstorage();
        return room;
    }

    /// <summary>The stamina that the act takes from a full gauge, with the refill held back while it is measured.</summary>
    private static double Spent(Driver game, Action act)
    {
        GameManager.Instance.GaugeFull();
        int full = Stats.Sp;
        int refill = Stats.TotalSpRecovery;
        Stats.TotalSpRecovery = 0;
        act();
        game.Within(2, () => Stats.Sp < full);
        Stats.TotalSpRecovery = refill;
        return full - Stats.Sp;
    }

    private static double Refill(Driver game)
    {
        int low = Stats.Sp = Stats.TotalMaxSp - StaminaSpent;
        game.Within(2, () => Stats.Sp != low);
        return Stats.Sp - low;
    }

    /// <summary>A named value of the basic table as its row holds it.</summary>
    private static double Row(string key) => Txt_Data.Instance.Basic.Single(row => row.Unique_Id == key).Value[0];
}
