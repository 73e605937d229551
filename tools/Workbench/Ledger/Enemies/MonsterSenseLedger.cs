namespace Tessivar.Workbench;

/// <summary>
/// Every monster in the training room, with the hero, or a wall, put at known distances: where it starts to chase him and where
/// its attack box ends, across and above it, its pace as it goes about, where a wall ahead turns its patrol, how far behind it he
/// may be before a chase turns it, and the time from the end of one attack to the start of the next, each against its row.
/// </summary>
public sealed class MonsterSenseLedger : LedgerSection
{
    public const string Kind = "monster senses";

    /// <summary>The hero stands by the left wall, so that the monster, put a little ahead of him, has the floor before it.</summary>
    private const float HeroX = 1;

    /// <summary>Where the monster is put to attack, with floor on either side of it for the hero.</summary>
    private const float MiddleX = 7;

    /// <summary>The frames over which its pace is timed.</summary>
    private const int PaceFrames = 20;

    /// <summary>The longest that its pace is watched for moving frames.</summary>
    private const float PaceWindowSeconds = 4;

    /// <summary>Less than any pace moves it in a frame.</summary>
    private const float Still = 1e-4f;

    /// <summary>A walker stops for breath between its walks.</summary>
    private const float LongestBreathSeconds = 3;

    private const float LongestAttackSeconds = 6;

    /// <summary>A kind may come out of its template above the floor and drop onto it: its boxes are tried upward once it lands.</summary>
    private const float LandingSeconds = 0.25f;

    /// <summary>The rows give a box's whole width, and it reaches this share of it to either side of the monster.</summary>
    private const float RecognitionShare = 0.75f;

    private static readonly Vec2 WallSize = new(0.2f, 3);

    /// <summary>The abyss ghost's position is its centre, and its boxes are centred there; other kinds', half the body higher.</summary>
    private static readonly HashSet<Type> CentredOnPosition = [typeof(Monster_AbyssGhost)];

    /// <summary>Its pace is timed to a hundredth of a unit a second, well within a frame's step.</summary>
    private const double PaceGrain = 0.01;

    /// <summary>Kinds that keep their own course and never take up a chase: their chase box is what the framework senses.</summary>
    private static readonly HashSet<Type> Unchasing =
    [
        typeof(Monster_HellRoot), typeof(Monster_RedSpider), typeof(Monster_GroundSpider), typeof(Monster_PoisonSpore),
        typeof(Monster_SwampGhost), typeof(Monster_PoisonMaw), typeof(Monster_AbyssWatcher), typeof(Monster_AbyssGhost),
    ];

    /// <summary>
    /// Kinds that never patrol, so that nothing casts their patrol ray: those that keep their place or hang from a thread, the
    /// flyers, the drifting spore, and the tracker cube, which feels ahead by a reach of its own.
    /// </summary>
    private static readonly HashSet<Type> Unpatrolling =
    [
        typeof(Monster_Bat), typeof(Monster_AbyssBat), typeof(Monster_AbyssGhost), typeof(Monster_SwampGhost), typeof(Monster_PoisonSpore),
        typeof(Monster_HellRoot), typeof(Monster_PoisonHellRoot), typeof(Monster_CaveSpirit), typeof(Monster_AbyssCaveSpirit),
        typeof(Monster_RedSpider), typeof(Monster_GroundSpider), typeof(Monster_Tentacle), typeof(Monster_PoisonFlower),
        typeof(Monster_PoisonMaw), typeof(Monster_AbyssWatcher), typeof(Monster_SpiderCocoon), typeof(Monster_TrackerCube),
    ];

    /// <summary>Kinds whose one attack ends their life, a hatching cocoon and a bursting hatchling: no second attack follows.</summary>
    private static readonly HashSet<Type> SpendThemselves = [typeof(Monster_SpiderCocoon), typeof(Monster_SmallSpider)];

    /// <summary>A spore drifts at its pace across, and at a drawn share of it up or down as well.</summary>
    private static readonly HashSet<Type> PacedAcross = [typeof(Monster_PoisonSpore)];

    /// <summary>
    /// A hanging spider keeps to its thread and goes at its pace only as it drops onto a hero right below it: it is hung this high
    /// above the floor, and the hero stands under it.
    /// </summary>
    private static readonly HashSet<Type> PacedOnlyDropping = [typeof(Monster_RedSpider)];

    private const float HangingHeight = 3;

    /// <summary>
    /// A tracker cube turns its heading, not its body, and rolls on a timer of its own: its turns and the gaps between its rolls are
    /// not yet timed here.
    /// </summary>
    private static readonly HashSet<Type> OwnCycle = [typeof(Monster_TrackerCube)];

    public override IReadOnlyList<string> Columns =>
    [
        TableColumns.Of<Monster_Data>(nameof(Monster_Data.Cognizance_Chase)),
        TableColumns.Of<Monster_Data>(nameof(Monster_Data.Cognizance_Attack)),
        TableColumns.Of<Monster_Data>(nameof(Monster_Data.Speed)),
        TableColumns.Of<Monster_Data>(nameof(Monster_Data.Cooltime)),
        TableColumns.Of<Monster_Data>(nameof(Monster_Data.TraceLength)),
        TableColumns.Of<Monster_Data>(nameof(Monster_Data.RayLength)),
    ];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        RollSeeded(game, $"the monsters roll the game's own dice, seeded with {DiceSeed}");
        Play(game, ledger);
    }

    private static void Play(Driver game, ShownLedger ledger)
    {
        var pen = new EnemyPen(game);
        var probe = new SenseProbe(game, pen.Hero);
        game.Help("the hero is put where each sense is tried, and healed after every frame");
        game.Help("the hero is held in the air right over the middle of a monster's boxes, and raised, to find their height");
        game.Help("the hero hides from a patrolling monster while a wall is put before its ray");
        EnemyPen.PutAwayPooledAttacks();
        foreach (var (id, template) in Monsters.ById)
        {
            pen.Hero.Position = new Vec2(HeroX, TrainingRoom.Floor);
            Monster_All monster = pen.Spawn(template).FindBelow<Monster_All>(includeInactive: true)!;
            new Trial(game, ledger, probe, monster, Txt_Data.Instance.Monster.ById(id)!).Run();
            pen.Clear();
            EnemyPen.PutAwayPooledAttacks();
        }

        // Apart, on a fresh monster each, so that nothing that the trials above set going carries its boxes up or down.
        foreach (var (id, template) in Monsters.ById)
        {
            pen.Hero.Position = new Vec2(HeroX, TrainingRoom.Floor);
            Monster_All monster = pen.Spawn(template).FindBelow<Monster_All>(includeInactive: true)!;
            game.Seconds(LandingSeconds);
            new Trial(game, ledger, probe, monster, Txt_Data.Instance.Monster.ById(id)!).Heights();
            pen.Clear();
            EnemyPen.PutAwayPooledAttacks();
        }

        game.Frames(2);
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Monster.Select(row => row.Unique_Id));
    }

    /// <summary>One monster's trial, from its spawn to the start of its second attack.</summary>
    private sealed class Trial(Driver game, ShownLedger ledger, SenseProbe probe, Monster_All monster, Monster_Data row)
    {
        private bool IsWalking => monster.MyAnimator.IsTagged(EnemyStates.WalkTag);

        private bool IsAttacking => monster.Attack;

        public void Run()
        {
            game.Frames();
            if (PacedOnlyDropping.Contains(monster.GetType()))
            {
                monster.Position += new Vec2(0, HangingHeight);
                PaceLine(Pace(() => probe.Hero.Position = new Vec2(monster.Position.X, TrainingRoom.Floor)));
            }

            bool chases = !Unchasing.Contains(monster.GetType());
            float chase = chases
                ? probe.Edge(monster, () => monster.Agro, () => (monster.Agro, monster.Agrotime) = (false, 0))
                : probe.Edge(monster, () => monster.PlayerInChaseRange, () => { });
            float attack = probe.Edge(monster, () => monster.PlayerInAttackRange, () => { });
            Line(chases ? "reach at which it starts to chase the hero" : "reach of its chase box, though it never chases",
                row.Cognizance_Chase[0] * RecognitionShare, chase, nameof(Monster_Data.Cognizance_Chase));
            Line("reach of its attack box", row.Cognizance_Attack[0] * RecognitionShare, attack, nameof(Monster_Data.Cognizance_Attack));

            // Between the two boxes it chases and does not attack.
            float between = attack < chase ? (attack + chase) / 2 : chase / 2;
            if (!PacedOnlyDropping.Contains(monster.GetType()))
                PaceLine(Pace(() => probe.Place(monster, monster.Facing * between)));
            if (!Unpatrolling.Contains(monster.GetType()))
                Ray();
            if (SpendThemselves.Contains(monster.GetType()) || OwnCycle.Contains(monster.GetType()))
                return;

            monster.Position = new Vec2(MiddleX, monster.Position.Y);
            float inside = attack / 2;
            bool ended = Hold(inside, () => IsAttacking, LongestAttackSeconds) && Hold(inside, () => !IsAttacking, LongestAttackSeconds);
            long end = game.FramesPlayed;
            // The next attack waits for the hero in its box, so the trace is tried only while the cooldown runs.
            if (chases && ended && Hold(between, () => IsWalking || monster.CanSkill[0], LongestBreathSeconds) && !monster.CanSkill[0])
                Trace(between);
            bool again = ended && Hold(inside, () => IsAttacking, row.Cooltime[0] + LongestAttackSeconds);
            double seconds = again ? (game.FramesPlayed - end) / (double)Time.FramesPerSecond : double.NaN;
            ledger.Compare(Kind, row.Unique_Id, "seconds from one attack's end to the next's start", row.Cooltime[0], seconds, FrameGrain,
                TableColumns.Of<Monster_Data>(nameof(Monster_Data.Cooltime)));
        }

        /// <summary>How high over the middle of its boxes the hero may be held before it no longer senses him.</summary>
        public void Heights()
        {
            bool chases = !Unchasing.Contains(monster.GetType());
            float lift = CentredOnPosition.Contains(monster.GetType()) ? 0 : monster.MyBoxCollider.Size.Y * 0.5f;
            float chase = chases
                ? probe.Rise(monster, lift, () => monster.Agro, () => (monster.Agro, monster.Agrotime) = (false, 0))
                : probe.Rise(monster, lift, () => monster.PlayerInChaseRange, () => { });
            float attack = probe.Rise(monster, lift, () => monster.PlayerInAttackRange, () => { });
            Line(chases ? "height above its middle at which it starts to chase the hero"
                    : "height of its chase box above its middle, though it never chases",
                row.Cognizance_Chase[1] * RecognitionShare, chase, nameof(Monster_Data.Cognizance_Chase));
            Line("height of its attack box above its middle", row.Cognizance_Attack[1] * RecognitionShare, attack,
                nameof(Monster_Data.Cognizance_Attack));
        }

        private void PaceLine(float pace) => ledger.Compare(Kind, row.Unique_Id, "pace as it goes about, units a second", row.Speed, pace,
            PaceGrain, TableColumns.Of<Monster_Data>(nameof(Monster_Data.Speed)));

        /// <summary>
        /// How far it goes in a frame, with the hero put by <paramref name="place"/> before each: the middle of its moving frames, so
        /// that a flyer's hovering at its waypoints, or a walker's breath, is left out.
        /// </summary>
        private float Pace(Action place)
        {
            List<float> steps = [];
            for (int frame = 0; frame < PaceWindowSeconds * Time.FramesPerSecond && steps.Count < PaceFrames; frame++)
            {
                Vec2 was = monster.Position.XY;
                place();
                game.Frames();
                PlayerData.Instance.Ap.Hp = PlayerData.Instance.Ap.TotalMaxHp;
                Vec2 moved = monster.Position.XY - was;
                float step = PacedAcross.Contains(monster.GetType()) ? MathF.Abs(moved.X) : moved.Length;
                if (step > Still)
                    steps.Add(step);
            }
            return steps.Count == 0 ? 0 : steps.Order().ElementAt(steps.Count / 2) * Time.FramesPerSecond;
        }

        /// <summary>While it walks after the hero, how far behind it he may stand before it turns to him.</summary>
        private void Trace(float between)
        {
            void FaceLeft() => monster.Node.LocalScale = monster.Node.LocalScale with { X = MathF.Abs(monster.Node.LocalScale.X) };

            // A roll may have taken it to the end of the floor, where the hero behind it would stand in rock.
            monster.Position = new Vec2(MiddleX, monster.Position.Y);
            // Only a walk is turned by the chase: a try waits for the next walk, with the hero ahead, should the last have ended.
            void Put(float behind)
            {
                if (!IsWalking)
                    Hold(between, () => IsWalking, LongestBreathSeconds);
                FaceLeft();
                probe.Place(monster, behind);
            }
            float reach = probe.Edge(Put, () => monster.FacesLeft, FaceLeft);
            // A kind that decides first walks a frame's step before its chase looks behind it.
            ledger.Compare(Kind, row.Unique_Id, "how far behind it the hero may be before its chase turns it, units", row.TraceLength, reach,
                SenseProbe.Grain + row.Speed / Time.FramesPerSecond, TableColumns.Of<Monster_Data>(nameof(Monster_Data.TraceLength)));
        }

        /// <summary>
        /// While it goes about its way, with the hero hidden from it, how far ahead of its ray's start a wall turns it: a wall of
        /// the kind that an arena puts at its ends is moved nearer and farther.
        /// </summary>
        private void Ray()
        {
            PlayerData.Instance.ArtifactBuff.ShadowHide = true;
            Node wall = World.Spawn(new Node("Arena wall", new BoxCollider { Size = WallSize }) { Layer = GameLayers.Monster_Wall });
            Vec2 faced = monster.Node.LocalScale;
            void Put(float ahead)
            {
                Vec2 origin = monster.RayPos[0].Position.XY;
                wall.Position = origin + new Vec2(monster.Facing * (ahead + WallSize.X / 2), 0);
                probe.Place(monster, -monster.Facing * SenseProbe.Farthest);
            }
            try
            {
                float reach = probe.Edge(Put, () => monster.Node.LocalScale.X != faced.X, () =>
                {
                    monster.Node.LocalScale = faced;
                    (monster.Agro, monster.Agrotime) = (false, 0);
                });
                // It walks a frame's step toward the wall before it casts its ray.
                ledger.Compare(Kind, row.Unique_Id, "reach of its patrol ray, at which a wall turns it, units", row.RayLength, reach,
                    SenseProbe.Grain + row.Speed / Time.FramesPerSecond, TableColumns.Of<Monster_Data>(nameof(Monster_Data.RayLength)));
            }
            finally
            {
                PlayerData.Instance.ArtifactBuff.ShadowHide = false;
                wall.Destroy();
            }
        }

        /// <summary>Keeps the hero <paramref name="ahead"/> of it, healed, for up to the given time or until a condition holds.</summary>
        private bool Hold(float ahead, Func<bool> until, float seconds)
        {
            for (int frame = 0; frame <= seconds * Time.FramesPerSecond; frame++)
            {
                probe.Place(monster, monster.Facing * ahead);
                game.Frames();
                PlayerData.Instance.Ap.Hp = PlayerData.Instance.Ap.TotalMaxHp;
                if (until())
                    return true;
            }
            return false;
        }

        private void Line(string what, float shown, float measured, string column) =>
            ledger.Compare(Kind, row.Unique_Id, $"{what}, units", shown, measured, SenseProbe.Grain,
                TableColumns.Of<Monster_Data>(column));
    }
}
