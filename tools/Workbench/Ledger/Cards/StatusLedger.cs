namespace Tessivar.Workbench;

/// <summary>
/// Each status that the hero may suffer is put on the ledger's hero for seconds of the ledger's choosing, as an enemy's blow puts
/// it on; it must last that long, and what it does while it lasts (the losses of a poison, the most that a slow may take) is
/// compared with the sheet of docs/data.md.
/// </summary>
public sealed class StatusLedger : LedgerSection
{
    private const string Kind = "status";

    /// <summary>Long enough for a poison to take three losses.</summary>
    private const float Lasts = 6.5f;

    /// <summary>A slow that asks for more than the whole run speed.</summary>
    private const float OverSlow = 150;

    private static PlayerData.AP Stats => CardBench.Stats;

    /// <summary>Each status by the sheet's name, with what the ledger measures of it once it is on.</summary>
    private static readonly (string Name, CC Kind, float Strength, Func<Driver, (string What, double Measured, double Tolerance)[]> Measure)[] Statuses =
    [
        ("Poisoned", CC.Poison, 0, Losses),
        ("Envenomed", CC.Venom, 0, Losses),
        ("Slowed", CC.Slowed, OverSlow, _ => [("most slow, %", SlowOnceReckoned(), 0)]),
        ("Rooted", CC.Rooted, 0, _ => []),
        ("Darkened", CC.Darkness, 0, _ => []),
        ("In the abyss", CC.Abyss, 0, _ => []),
    ];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        var sheet = TrapSheet.Read();
        foreach (var (name, kind, strength, measure) in Statuses)
        {
            bench.Reset();
            Stats.Hp = Stats.TotalMaxHp;
            long start = game.FramesPlayed;
            game.Help($"the ledger's hero is {name.ToLowerInvariant()} for {Lasts} seconds, as by an enemy's blow");
            GameManager.Instance.CC_Apply(kind, $"CC_{kind}", Lasts, strength, setSprite: true, Vec2.Zero);
            var figures = measure(game);
            foreach (var (what, measured, tolerance) in figures)
                ledger.Compare(Kind, name, what, sheet[name, what], measured, tolerance);
            foreach (string unmeasured in sheet.FiguresOf(name).Except(figures.Select(figure => figure.What)))
                ledger.Observe(Kind, name, $"{unmeasured}, which the sheet declares, measured", seen: false);

            game.Within(Lasts + 1, () => !IsOn(kind));
            ledger.Compare(Kind, name, "seconds it lasts, as it was put on for", Lasts,
                (game.FramesPlayed - start) / (double)Time.FramesPerSecond, FrameGrain);
            bench.Hero.AllCC_Cancel();
        }
        ledger.ExpectCovered(game, Kind, Statuses.Select(status => status.Name));
        foreach (string thing in sheet.Things.Where(thing => !IsTrap(thing)))
            ledger.ExpectCovered(game, Kind, [thing]);
        bench.Reset();
    }

    /// <summary>The things of the sheet that are the rooms' traps, which the trap ledger compares.</summary>
    private static bool IsTrap(string thing) =>
        RoomLegend.Of(null).Select(entry => entry.Value).Any(template => template.Method.DeclaringType == typeof(Traps) && template.Method.Name == thing);

    /// <summary>The slow that the hero suffers once his stats are next reckoned, which is when its limit is laid on it.</summary>
    private static double SlowOnceReckoned()
    {
        GameManager.Instance.TotalStat_Apply();
        return PlayerData.Instance.crowdControl.Slowed;
    }

    private static bool IsOn(CC kind) => GameManager.Instance.Player?.CrowdControl.Exists(entry => entry.CC_Type == kind) == true;

    /// <summary>The seconds between the first two losses, and the share of full health that each takes.</summary>
    private static (string, double, double)[] Losses(Driver game)
    {
        var (first, loss) = NextLoss(game);
        var (second, _) = NextLoss(game);
        return [("seconds between losses", (second - first) / (double)Time.FramesPerSecond, FrameGrain),
            ("share of full health a loss, %", 100.0 * loss / Stats.TotalMaxHp, 0.1)];
    }

    private static (long Frame, int Lost) NextLoss(Driver game)
    {
        int before = Stats.Hp;
        game.Within(Lasts, () => Stats.Hp < before);
        return (game.FramesPlayed, before - Stats.Hp);
    }
}
