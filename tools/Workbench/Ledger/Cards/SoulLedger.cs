namespace Tessivar.Workbench;

/// <summary>
/// Every hero of the collection called in with his soul equipped, and his soul then set at each level from the first to the top
/// (the collection's section raises it on its page). At each level the share of attack that he has beyond his basic power is to be
/// the row's <c>LevelValue</c> for it, and each of his two skill buttons to show its lock, and to refuse a press, while the level
/// is below the row's <c>SkillRelease</c> for it. His special is to add the row's <c>SpecialValue</c> to what it names while he
/// plays, whole but for the roll's length, and nothing while the base hero does.
/// </summary>
public sealed class SoulLedger : LedgerSection
{
    public const string Kind = "soul";

    /// <summary>A soul's level lies between the first and the length of its row's list.</summary>
    private const int FirstLevel = 1;

    private static readonly string Levels = TableColumns.Of<MemorySoul_Data>(nameof(MemorySoul_Data.LevelValue));
    private static readonly string Release = TableColumns.Of<MemorySoul_Data>(nameof(MemorySoul_Data.SkillRelease));
    private static readonly string Special = TableColumns.Of<MemorySoul_Data>(nameof(MemorySoul_Data.SpecialValue));

    public override IReadOnlyList<string> Columns => [Levels, Release, Special];

    private static PlayerData.AP Stats => CardBench.Stats;

    /// <summary>What each hero's special adds to, beyond what it is without him, and whether it keeps its fraction.</summary>
    private static readonly Dictionary<string, (string Stat, Func<double> Extra, bool Whole)> Specials = new()
    {
        [HeroIds.Wilhelm] = ("roll length", () => Stats.TotalRollLength - Stats.BasicRollLength, false),
        [HeroIds.Natalia] = ("move speed", () => Stats.TotalMoveSpeed - Stats.BasicMoveSpeed, true),
        [HeroIds.Hotaru] = ("stamina refill", () => Stats.TotalSpRecovery - Stats.BasicSpRecovery, true),
        [HeroIds.Tammy] = ("loot", () => Stats.TotalLootUp, true),
    };

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        string worn = All_Data.Instance.m_Character.Soul_UniqueId;
        foreach (MemorySoul_Data row in Txt_Data.Instance.MemorySoul)
        {
            string hero = HeroIds.OfSoul(row.Unique_Id);
            if (!Specials.TryGetValue(hero, out var special))
                throw game.Failure($"Nothing says what the special of {row.Unique_Id} adds to.");

            bench.Reset();
            var soul = ItemData.Instance.saveData.MySoul_Info.FirstOrDefault(owned => owned.Unique_Id == row.Unique_Id)
                ?? throw game.Failure($"The collection holds no {row.Unique_Id}.");
            int owned = soul.Level;
            (soul.Level, All_Data.Instance.m_Character.Soul_UniqueId) = (FirstLevel, soul.Unique_Id);
            GameManager.Instance.TotalStat_Apply();
            ledger.Observe(Kind, row.Unique_Id, $"no {special.Stat} and no share of attack while the base hero plays",
                special.Extra() == 0 && Stats.TotalPower == Stats.BasicPower, Special);

            Become(bench, hero);
            double expected = special.Whole ? Math.Truncate(row.SpecialValue) : row.SpecialValue;
            ledger.Compare(Kind, row.Unique_Id, $"{special.Stat} added while {hero} plays", expected, special.Extra(), tolerance: 0, Special);
            for (int level = FirstLevel; level <= row.LevelValue.Count; level++)
                Raise(ledger, row, soul, level);
            Leave(bench, worn);
            soul.Level = owned;
        }
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.MemorySoul.Select(row => row.Unique_Id));
    }

    private static void Raise(ShownLedger ledger, MemorySoul_Data row, MySoul soul, int level)
    {
        soul.Level = level;
        GameManager.Instance.TotalStat_Apply();
        string place = $"{row.Unique_Id} level {level}";

        // The basic power is the bench's round thousand, so a whole point of attack is a tenth of a percent.
        double share = 100.0 * (Stats.TotalPower - Stats.BasicPower) / Stats.BasicPower;
        ledger.Compare(Kind, place, "share of attack added", row.LevelValue[level - 1], share, 100.0 / Stats.BasicPower, Levels);

        // Ready and paid for, so that only the soul's level stands between the hero and his skills.
        foreach (var skill in PlayerData.Instance.ArtifactAndSkill.Skill)
            skill.CurrentCooltime = skill.Cooltime;
        Stats.Ap = Stats.MaxAp;
        Button_Artifact.DisplayBoth();
        for (int slot = 0; slot < row.SkillRelease.Count; slot++)
        {
            var button = GameManager.Instance.Button_Artifact[slot];
            var skill = PlayerData.Instance.ArtifactAndSkill.Skill[slot];
            bool locked = level < row.SkillRelease[slot];
            string what = $"skill {slot + 1}, opening at level {row.SkillRelease[slot]},";
            ledger.Observe(Kind, place, $"{what} {(locked ? "shows its lock" : "shows no lock")}",
                button is not null && button.LockIcon.Active == locked, Release);
            if (locked)
            {
                button?.Click();
                ledger.Observe(Kind, place, $"{what} refused when pressed", skill.CurrentCooltime == skill.Cooltime, Release);
            }
            else
            {
                ledger.Observe(Kind, place, $"{what} ready to be pressed", button is { MyButton.Interactable: true }, Release);
            }
        }
    }

    /// <summary>Calls in the soul's hero by the change button.</summary>
    private static void Become(CardBench bench, string hero) => bench.CallIn(hero, changes: 1);

    private static void Leave(CardBench bench, string soul)
    {
        bench.Game.Press(Key.A);
        bench.Game.Until(() => GameData.Instance.CurrentPlayer == HeroIds.Marsen, "Marsen to come back", seconds: 2);
        All_Data.Instance.m_Character.Soul_UniqueId = soul;
        bench.Settle();
    }
}
