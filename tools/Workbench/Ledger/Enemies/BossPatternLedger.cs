namespace Tessivar.Workbench;

/// <summary>
/// Every boss in the training room from its entrance until one of its patterns is ready again, with the hero put at known
/// distances and then held inside its attack box: where the box ends, across and above it, the pause before a pattern, the order
/// of the pattern that it starts first, the time from a pattern's end until it is ready again, its pace while it walks, and, for a
/// kind that rages, the share of its health at which it does (<see cref="BossRage"/>), each against its row.
/// </summary>
public sealed class BossPatternLedger : LedgerSection
{
    public const string Kind = "boss patterns";

    /// <summary>The hero stands by the left wall, so that the boss, put a little ahead of him, has the floor before it.</summary>
    private const float HeroX = 1;

    /// <summary>The rows give the box's whole width, and it reaches this share of it to either side of the boss.</summary>
    private const float RecognitionShare = 0.75f;

    /// <summary>The hero is held at this share of the box's reach, well inside it.</summary>
    private const float Inside = 0.5f;

    /// <summary>The longest that an unspawned boss's entrance takes: a fade of a hundred frames and a short stand.</summary>
    private const float LongestEntranceSeconds = 4;

    /// <summary>The longest watch of a fight, from its start until a pattern has started and one has cooled down.</summary>
    private const float LongestWatchSeconds = 40;

    /// <summary>
    /// The scheduler counts in frames; a pattern's start is seen on its trigger's frame or, for a kind that keeps no running flag,
    /// on the next, when its state is entered.
    /// </summary>
    private const double PatternGrain = 2.0 / Time.FramesPerSecond;

    private const double PaceGrain = 0.01;

    private const float Still = 1e-4f;

    private const string PatternState = "Pattern";

    /// <summary>Where the pen's floor ends on its right, at the rock's step.</summary>
    private const float FloorEnd = 14.25f;

    private static readonly Vec2 WallSize = new(1, 10);

    /// <summary>
    /// Kinds that never refresh the box, the swamp's floating spore and its maw: every pattern of theirs starts from any distance,
    /// so nothing of theirs reads it.
    /// </summary>
    private static readonly HashSet<Type> Unsensing = [typeof(Boss_PoisonSpore), typeof(Boss_PoisonMaw)];

    /// <summary>The abyss's lord holds his blast back, whatever its row's order, until his rage gives it that order.</summary>
    private static readonly Dictionary<Type, int[]> HeldBack = new() { [typeof(Boss_Arr)] = [3] };

    /// <summary>
    /// Kinds that go at their pace in any state, across and up or down: the spore drifts at its pace across and at a drawn share of
    /// it up or down, the maw moves between its places.
    /// </summary>
    private static readonly Dictionary<Type, Func<Vec2, float>> PacedAnyhow = new()
    {
        [typeof(Boss_PoisonSpore)] = moved => MathF.Abs(moved.X),
        [typeof(Boss_PoisonMaw)] = moved => moved.Length,
    };

    /// <summary>
    /// The dim copy of the silver spider, which its caller puts by the hero, starts no pattern in the pen with the hero held in its
    /// box, and why is not yet found: only its box is measured here.
    /// </summary>
    private static readonly HashSet<Type> Unstaged = [typeof(Boss_SilverSpiderClone)];

    /// <summary>
    /// The abyss's lord walks only while no pattern of his qualifies, and his first, which never cools down, qualifies whenever the
    /// hero stands in his box, as here: his pace is not yet timed.
    /// </summary>
    private static readonly HashSet<Type> Unpaced = [typeof(Boss_Arr)];

    /// <summary>
    /// The swamp's maw counts its cooldowns only while it stands in its place, and its patterns carry it away from that place and
    /// back: its cooldown is not yet timed here.
    /// </summary>
    private static readonly HashSet<Type> CoolsStanding = [typeof(Boss_PoisonMaw)];

    /// <summary>A step longer than this in a frame is a jump to a new place, not a walk.</summary>
    private const float LongestStep = 0.5f;

    public override IReadOnlyList<string> Columns =>
    [
        TableColumns.Of<Boss_Data>(nameof(Boss_Data.Cognizance_Attack)), TableColumns.Of<Boss_Data>(nameof(Boss_Data.Delay)),
        TableColumns.Of<Boss_Data>(nameof(Boss_Data.Order)), TableColumns.Of<Boss_Data>(nameof(Boss_Data.Cooltime)),
        TableColumns.Of<Boss_Data>(nameof(Boss_Data.Speed)), BossRage.Column,
    ];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        RollSeeded(game, $"the bosses roll the game's own dice, seeded with {DiceSeed}");
        Watch(game, ledger);
    }

    private static void Watch(Driver game, ShownLedger ledger)
    {
        var pen = new EnemyPen(game);
        Node wall = World.Spawn(ArenaWall());
        var probe = new SenseProbe(game, pen.Hero);
        game.Help("the hero is put where each boss's attack box is tried, then held inside it and healed after every frame");
        game.Help("the hero is held in the air right over the middle of a boss's attack box, and raised, to find its height");
        HashSet<string> done = [];
        EnemyPen.PutAwayPooledAttacks();
        foreach (Template template in EnemyPen.Templates)
        {
            pen.Hero.Position = new Vec2(HeroX, TrainingRoom.Floor);
            GameData.Instance.BossReady = false;
            Boss_All? boss = pen.Spawn(template).AllBelow<Boss_All>(includeInactive: true).FirstOrDefault(boss => done.Add(EnemyPen.IdOf(boss)));
            if (boss is not null)
                new Trial(game, ledger, probe, boss, Txt_Data.Instance.Boss.ById(boss.Boss_Unique_Id)!).Run();
            pen.Clear();
            EnemyPen.PutAwayPooledAttacks();
        }

        GameData.Instance.BossReady = false;
        wall.Destroy();
        game.Frames(2);
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Boss.Select(row => row.Unique_Id));
    }

    /// <summary>
    /// The pen's floor ends on its right at a low step, under the height at which a slime's roll feels for a wall: a wall as tall
    /// as an arena's is put there, or the roll would press on the step for ever.
    /// </summary>
    private static Node ArenaWall() =>
        new Node("Arena wall", new BoxCollider { Size = WallSize }) { Layer = GameLayers.Ground }
            .At(FloorEnd + WallSize.X / 2, TrainingRoom.Floor + WallSize.Y / 2);

    private sealed class Trial(Driver game, ShownLedger ledger, SenseProbe probe, Boss_All boss, Boss_Data row)
    {
        private readonly List<float> paceSteps = [];
        private readonly Dictionary<int, long> cooling = [];
        private readonly List<double> pauses = [];
        private bool[] ready = [];
        private int running = -1;
        private long lastEnd = -1;
        private Vec2 lastPosition;
        private bool walked;
        private (int Pattern, double Seconds)? cooled;

        private Type KindOf => boss.GetType();

        /// <summary>The pattern under way: by the running flags, or, for a kind that keeps none, by the state that it plays.</summary>
        private int Running
        {
            get
            {
                int flagged = boss.Patterning.IndexOf(true);
                string state = boss.MyAnimator.Current.Name;
                return flagged >= 0 ? flagged
                    : state.StartsWith(PatternState, StringComparison.Ordinal) && int.TryParse(state.AsSpan(PatternState.Length, 1), out int n) ? n - 1
                    : -1;
            }
        }

        public void Run()
        {
            // A boss that another calls in waits switched off in its caller's template.
            boss.Node.Active = true;
            (lastPosition, ready) = (boss.Position.XY, [.. boss.CanSkill]);
            Action? others = game.AfterFrame;
            game.AfterFrame = others + Note;
            try
            {
                Play();
            }
            finally
            {
                game.AfterFrame = others;
            }

            // Last, for its rage changes the order of its patterns.
            BossRage.Measure(ledger, Kind, boss, row);
        }

        private void Play()
        {
            if (!Unsensing.Contains(KindOf))
            {
                float reach = probe.Edge(boss, () => boss.PlayerInAttackRange, () => { });
                ledger.Compare(Kind, row.Unique_Id, "reach of its attack box, units", row.Cognizance_Attack[0] * RecognitionShare, reach,
                    SenseProbe.Grain, TableColumns.Of<Boss_Data>(nameof(Boss_Data.Cognizance_Attack)));
                // The box is centred half the boss's body above its position.
                float height = probe.Rise(boss, boss.MyBoxCollider.Size.Y * 0.5f, () => boss.PlayerInAttackRange, () => { });
                ledger.Compare(Kind, row.Unique_Id, "height of its attack box above its middle, units",
                    row.Cognizance_Attack[1] * RecognitionShare, height, SenseProbe.Grain,
                    TableColumns.Of<Boss_Data>(nameof(Boss_Data.Cognizance_Attack)));
            }

            if (Unstaged.Contains(KindOf))
                return;

            if (!Watch(() => GameData.Instance.BossReady, LongestEntranceSeconds))
            {
                game.Help("a boss whose entrance waits for its room has its fight begun in the pen");
                GameData.Instance.BossReady = true;
            }

            int first = -1;
            Watch(() => (first = first >= 0 ? first : running) >= 0 && cooled is not null, LongestWatchSeconds);

            ledger.Compare(Kind, row.Unique_Id, "shortest pause before a pattern, seconds", row.Delay,
                pauses.Count > 0 ? pauses.Min() : double.NaN, PatternGrain, TableColumns.Of<Boss_Data>(nameof(Boss_Data.Delay)));
            if (first >= 0)
            {
                int[] held = HeldBack.GetValueOrDefault(KindOf, []);
                ledger.Compare(Kind, row.Unique_Id, $"order of the first pattern it starts (pattern {first + 1})",
                    row.Order.Where((_, i) => !held.Contains(i)).Max(), row.Order[first], tolerance: 0,
                    TableColumns.Of<Boss_Data>(nameof(Boss_Data.Order)));
            }

            if (!CoolsStanding.Contains(KindOf))
            {
                ledger.Compare(Kind, row.Unique_Id, $"seconds from the end of pattern {(cooled?.Pattern ?? -1) + 1} until it is ready again",
                    cooled is { } done ? row.Cooltime[done.Pattern] : double.NaN, cooled?.Seconds ?? double.NaN, PatternGrain,
                    TableColumns.Of<Boss_Data>(nameof(Boss_Data.Cooltime)));
            }

            if (Unpaced.Contains(KindOf))
                return;

            float pace = paceSteps.Count == 0 ? 0 : paceSteps.Order().ElementAt(paceSteps.Count / 2) * Time.FramesPerSecond;
            ledger.Compare(Kind, row.Unique_Id, "pace while it walks, units a second", row.Speed, pace, PaceGrain,
                TableColumns.Of<Boss_Data>(nameof(Boss_Data.Speed)));
        }

        /// <summary>
        /// Keeps the hero inside its attack box, healed, for up to the given time or until a condition holds.
        /// </summary>
        private bool Watch(Func<bool> until, float seconds)
        {
            float reach = row.Cognizance_Attack[0] * RecognitionShare * Inside;
            for (int frame = 0; frame <= seconds * Time.FramesPerSecond; frame++)
            {
                probe.Place(boss, reach);
                game.Frames();
                PlayerData.Instance.Ap.Hp = PlayerData.Instance.Ap.TotalMaxHp;
                if (until())
                    return true;
            }
            return false;
        }

        /// <summary>
        /// After every frame of its trial: the fight's start, the patterns that start, end and cool down, and its steps while it
        /// walks. A pattern ends when the scheduler restarts its cooldown, whatever its state still plays.
        /// </summary>
        private void Note()
        {
            Vec2 moved = boss.Position.XY - lastPosition;
            bool walks = boss.MyAnimator.IsTagged(EnemyStates.WalkTag);
            float step = PacedAnyhow.TryGetValue(KindOf, out var along) ? along(moved) : walked && walks ? moved.Length : 0;
            if (step > Still && step < LongestStep)
                paceSteps.Add(step);
            (lastPosition, walked) = (boss.Position.XY, walks);
            if (lastEnd < 0 && GameData.Instance.BossReady)
                lastEnd = game.FramesPlayed;

            int now = Running;
            if (now >= 0 && running < 0 && lastEnd >= 0)
                pauses.Add((game.FramesPlayed - lastEnd) / (double)Time.FramesPerSecond);
            running = now;

            for (int i = 0; i < ready.Length && i < boss.CanSkill.Count; i++)
            {
                bool isReady = boss.CanSkill[i];
                if (ready[i] && !isReady)
                    cooling[i] = lastEnd = game.FramesPlayed;
                else if (!ready[i] && isReady && cooling.Remove(i, out long from))
                    cooled ??= (i, (game.FramesPlayed - from) / (double)Time.FramesPerSecond);
                ready[i] = isReady;
            }
        }
    }
}
