namespace Tessivar.Workbench;

/// <summary>
/// Each trap of the rooms' legend is laid at the ledger's hero, and what he loses and suffers (the share of his full health a touch
/// costs, the immunity after it, the seconds and strength of a hold or a slow, a cart's time away, an orb's hits) is compared with
/// the sheet of docs/data.md. Traps show no text and have no table, so the sheet is what they promise.
/// </summary>
public sealed class TrapLedger : LedgerSection
{
    private const string Kind = "trap";

    /// <summary>Long enough for any trap to reach a hero who stands still, and for a cart to ride, vanish and come back.</summary>
    private const float Patience = 8;

    /// <summary>The pendulum hangs from the top of its cell; this high, its blade sweeps through the hero's body.</summary>
    private const float PendulumHeight = 1.55f;

    private static PlayerData.AP Stats => CardBench.Stats;
    private static PlayerData.CrowdControl Ailments => PlayerData.Instance.crowdControl;

    /// <summary>A trap's measured figure, by the sheet's name for it, with the tolerance of the measuring.</summary>
    private sealed record Figure(string What, double Measured, double Tolerance);

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        var traps = RoomLegend.Of(null).Select(entry => entry.Value).Where(template => template.Method.DeclaringType == typeof(Traps)).ToList();
        var measures = Measures(bench);
        var sheet = TrapSheet.Read();
        foreach (var template in traps)
        {
            string id = template.Method.Name;
            if (!measures.TryGetValue(id, out var measure))
                throw game.Failure($"Nothing says how to measure the trap {id}.");

            bench.Reset();
            Recover(bench);
            game.Help("a trap is laid at the ledger's hero");
            var trap = World.Spawn(template, new Vec2(bench.Hero.Position.X, TrainingRoom.Floor + (id == nameof(Traps.Pendulum) ? PendulumHeight : 0)));
            var figures = measure(trap);
            foreach (var figure in figures)
                ledger.Compare(Kind, id, figure.What, sheet[id, figure.What], figure.Measured, figure.Tolerance);
            foreach (string unmeasured in sheet.FiguresOf(id).Except(figures.Select(figure => figure.What)))
                ledger.Observe(Kind, id, $"{unmeasured}, which the sheet declares, measured", seen: false);
            trap.Destroy();
            Recover(bench);
        }
        ledger.ExpectCovered(game, Kind, traps.Select(template => template.Method.Name));
    }

    private static Dictionary<string, Func<Node, Figure[]>> Measures(CardBench bench)
    {
        var game = bench.Game;
        Figure Share(int lost) => new("share of full health a touch, %", 100.0 * lost / Stats.TotalMaxHp, 0.1);

        return new()
        {
            [nameof(Traps.Spikes)] = _ =>
            {
                var (lost, immunity) = StandingIn(bench);
                return [Share(lost), Immunity(immunity)];
            },
            [nameof(Traps.Poison)] = _ =>
            {
                var (lost, immunity) = StandingIn(bench);
                return [new("health a touch", lost, 0), Immunity(immunity)];
            },
            [nameof(Traps.Swamp)] = trap =>
            {
                game.Within(1, () => Ailments.Slowed > 0);
                double strength = Ailments.Slowed;
                trap.Active = false;
                double lingers = Lasting(game, () => Ailments.Slowed > 0);
                return [new("slow while wading, %", strength, 0), new("seconds the slow outlasts the swamp", lingers, FrameGrain)];
            },
            [nameof(Traps.FloorWeb)] = _ =>
            {
                game.Within(1, () => Ailments.Rooted);
                return [new("seconds held", Lasting(game, () => Ailments.Rooted), FrameGrain)];
            },
            [nameof(Traps.HangingWeb)] = _ =>
            {
                game.Within(1, () => Ailments.Slowed > 0);
                double strength = Ailments.Slowed;
                return [new("slow, %", strength, 0), new("seconds slowed", Lasting(game, () => Ailments.Slowed > 0), FrameGrain)];
            },
            [nameof(Traps.Pendulum)] = _ => [Share(FirstLoss(bench))],
            [nameof(Traps.PressurePlate)] = _ => [Share(FirstLoss(bench))],
            [nameof(Traps.CartTrack)] = trap =>
            {
                var track = trap.FindBelow<Trap_Cart>()!;
                var share = Share(FirstLoss(bench));
                game.Within(Patience, () => track.CartRespawn);
                return [share, new("seconds a cart is away", Lasting(game, () => track.CartRespawn), FrameGrain)];
            },
            [nameof(Traps.Orb)] = trap =>
            {
                var orb = trap.FindBelow<Trap_Orb>()!;
                game.Help("the orb is set before the ledger's hero, within a blow's reach");
                orb.Node.Position = new Vec2(bench.Hero.Position.X + 0.8f, orb.Node.Position.Y);
                game.Frames(2);
                int blows = 0;
                for (; orb.Hp > 0 && blows < 10; blows++)
                {
                    game.Press(Key.X, frames: 3);
                    game.Seconds(0.9f);
                }
                return [new("blows that break it", blows, 0)];
            },
        };
    }

    private static Figure Immunity(double seconds) => new("seconds of immunity after a touch", seconds, FrameGrain);

    /// <summary>The health that the first touch takes, and the seconds until the next, for a hero who stays in the trap.</summary>
    private static (int Lost, double Immunity) StandingIn(CardBench bench)
    {
        int lost = FirstLoss(bench);
        long first = bench.Game.FramesPlayed;
        int before = Stats.Hp;
        bench.Game.Within(Patience, () => Stats.Hp < before);
        return (lost, (bench.Game.FramesPlayed - first) / (double)Time.FramesPerSecond);
    }

    private static int FirstLoss(CardBench bench)
    {
        int before = Stats.Hp;
        bench.Game.Within(Patience, () => Stats.Hp < before);
        return before - Stats.Hp;
    }

    private static double Lasting(Driver game, Func<bool> lasts)
    {
        long start = game.FramesPlayed;
        game.Within(Patience, () => !lasts());
        return (game.FramesPlayed - start) / (double)Time.FramesPerSecond;
    }

    /// <summary>Full health, no hold or slow, and no immunity left from the last trap.</summary>
    private static void Recover(CardBench bench)
    {
        bench.Game.Within(Patience, () => PlayerData.Instance.state is { Immortal_Damaged: false }
            && Ailments is { Rooted: false, Slowed: 0 });
        Stats.Hp = Stats.TotalMaxHp;
    }
}
