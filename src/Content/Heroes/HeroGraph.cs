namespace Tessivar.Content;

/// <summary>Builds one hero's state machine. Every blow and combo window takes its time from the figure's own motions.</summary>
/// <param name="swings">The sound of each step of the combo.</param>
public sealed class HeroGraph(Player hero, Rig figure, params string[] swings)
{
    private const string Idle = "Idle";
    private const string Fall = "Fall";
    private const string Run = "Run";
    private const string Jump = "Jump";
    private const string JumpAttack = "JumpAttack";

    // A combo window opens once the press that began the step is surely over, and closes while the step still plays.
    private const float WindowOpensSeconds = 0.15f;
    private const float WindowClosesShare = 0.86f;
    private const float PlungeShare = 0.6f;

    private static readonly string[] StepTriggers = [HeroSignals.Attack1, HeroSignals.Attack2, HeroSignals.Attack3, HeroSignals.Attack4];
    private static readonly Transition Hurt = When.Set(HeroSignals.Damaged).Go(HeroSignals.Damaged);
    private static readonly Transition Airborne = When.Set(HeroSignals.Jumping).Go(Jump);
    private static readonly Transition Runs = When.Set(HeroSignals.Run).Go(Run);
    private static readonly Transition Strikes = When.Trigger(HeroSignals.Attack1).Go(StepName(0));
    private static readonly Transition StrikesInAir = When.Trigger(HeroSignals.JumpAttack).Go(JumpAttack);
    private static readonly Transition[] Lands =
        [(When.Clear(HeroSignals.Jumping) & When.Set(HeroSignals.Run)).Go(Run), When.Clear(HeroSignals.Jumping).Go(Idle)];

    /// <summary>The jump attack hangs in the air, then slams down.</summary>
    public bool Plunges { get; init; }

    /// <summary>The upward speed that a jump attack starts with, for a hero who lingers in the air.</summary>
    public float? AirLift { get; init; }

    public Player Hero => hero;

    private StateMachine Machine => hero.MyAnimator;

    /// <summary>A move that its trigger starts from any living state, and that ends by itself.</summary>
    public Move Act(string trigger, string animation, Action onHit) => new(trigger, animation)
    {
        On = When.Trigger(trigger),
        Behaviours = [new SkillBehaviour()],
        Starts = () => Begin(),
        OnHit = onHit,
        Ends = () => Machine.ResetTrigger(trigger),
        Exits = Finishes(When.Done),
    };

    public Move Skill(string trigger, string animation, string skillId) => Act(trigger, animation, () => hero.Use_Skill(skillId));

    /// <summary>A dash, which the rules move and end.</summary>
    public Move Dash(string trigger, string animation, params StateBehaviour[] behaviours) => new(trigger, animation)
    {
        On = When.Trigger(trigger),
        Behaviours = behaviours,
        Starts = () =>
        {
            Begin();
            Machine.ResetTrigger(HeroSignals.ChargeEnd);
        },
        Exits = Finishes(When.Trigger(HeroSignals.ChargeEnd)),
    };

    /// <summary>Death and the way back from it, which only Marsen has.</summary>
    public IEnumerable<Move> Mortality() =>
    [
        new(HeroSignals.Die, "die")
        {
            On = When.Trigger(HeroSignals.Die),
            Uninterruptible = true,
            Behaviours = [new DieBehaviour()],
            Starts = () => Begin(sound: SoundIds.PlayerDeath),
            Ends = hero.Die,
            Exits = [When.Trigger(HeroSignals.Resurrection).Go(HeroSignals.Resurrection)],
        },
        new(HeroSignals.Resurrection, "resurrection") { Starts = () => Begin(sound: SoundIds.Resurrection), Then = Idle },
    ];

    public StateGraph Build(params IEnumerable<Move> ownMoves) => figure.Graph(hero.MySkeletonAnimation, speed: null,
        [.. Locomotion(), .. swings.Select(Step), AirAttack(), Roll(), .. ownMoves]);

    private static string StepName(int step) => $"Attack0{step + 1}";

    private static Transition[] Finishes(When end) => [(end & When.Set(HeroSignals.Jumping)).Go(Fall), end.Go(Idle)];

    private static void Play(string sound) => SoundManager.Instance.PlaySound(sound);

    // The hurt pose is no any-state move: a roll or a skill that has been paid for plays to its end first.
    private IEnumerable<Move> Locomotion() =>
    [
        new(Idle, "idle")
        {
            Tag = HeroSignals.WalkTag,
            Loops = true,
            Speed = HeroSignals.MoveSpeed,
            Behaviours = [new IdleBehaviour()],
            Exits = [Hurt, Airborne, Strikes, Runs],
        },
        new(Run, "run")
        {
            Tag = HeroSignals.WalkTag,
            Loops = true,
            Speed = HeroSignals.MoveSpeed,
            Behaviours = [new RunBehaviour()],
            Events = [(Seconds("run") * 0.25f, hero.FootStep), (Seconds("run") * 0.75f, hero.FootStep)],
            Exits = [Hurt, Airborne, Strikes, When.Clear(HeroSignals.Run).Go(Idle)],
        },
        new(Jump, "jump")
        {
            Tag = HeroSignals.WalkTag,
            Starts = () => Begin(sound: hero.MyRigidbody.Velocity.Y > 1 ? SoundIds.Jump : null),
            Exits = [Hurt, StrikesInAir, .. Lands, When.Trigger(HeroSignals.JumpDown).Go(Fall)],
        },
        new(Fall, "fall")
        {
            Tag = HeroSignals.WalkTag,
            Loops = true,
            Behaviours = [new LandingBehaviour(hero)],
            Exits = [Hurt, StrikesInAir, .. Lands],
        },
        new(HeroSignals.Damaged, "hurt")
        {
            Loops = true,
            Behaviours = [new DamagedBehaviour()],
            Starts = () => Begin(),
            Exits = Finishes(When.Clear(HeroSignals.Damaged)),
        },
    ];

    private Move Step(string sound, int step)
    {
        string animation = $"attack_{step + 1}";
        int next = (step + 1) % swings.Length;
        float opens = WindowOpensSeconds * (step < 2 ? 1 : 2);
        float length = Seconds(animation) * WindowClosesShare - opens;
        bool leaps = step == 3;
        Action[] blows = [hero.Attack_1, hero.Attack_2, hero.Attack_3, hero.Attack_4];
        StateBehaviour[] behaviours = [new Attack1Behaviour(), new Attack2Behaviour(), new Attack3Behaviour(), new Attack4Behaviour()];
        return new(StepName(step), animation)
        {
            Tag = HeroSignals.WalkTag,
            Speed = HeroSignals.AttackSpeed,
            Behaviours = [behaviours[step]],
            Starts = () => Begin(Machine.GetNumber(HeroSignals.AttackSpeed)),
            OnHit = blows[step] + (() => Play(sound)) + (leaps ? hero.Arttack_4_Leap : null),
            Events = [(opens, () => hero.StartGloberCoolTimeReduce(length / Machine.GetNumber(HeroSignals.AttackSpeed)))],

            // The fourth step ends in the air, and a step that is asked for meanwhile waits for the landing.
            Exits = leaps
                ? [Hurt, .. Finishes(When.Done)]
                : [Hurt, Airborne, When.Trigger(StepTriggers[next]).Go(StepName(next)), Runs, When.Trigger(HeroSignals.Idle).Go(Idle)],
        };
    }

    private Move AirAttack()
    {
        const string Animation = "jump_attack";
        float[] hits = [.. figure.Data.Animation(Animation).Cues.Where(cue => cue.Cue == Motion.HitEvent).Select(cue => cue.Time)];
        List<(float, Action)> events = [.. hits.Zip<float, Action>([hero.JumpAttack, hero.JumpAttack_2])];
        if (AirLift is { } lift)
            events.Add((0, () => hero.Leap(MathF.Max(lift, hero.MyRigidbody.Velocity.Y))));
        if (Plunges)
            events.AddRange((0, () => hero.Leap(4)), (hits[0] * PlungeShare, (() => hero.Leap(0)) + new Action(hero.Drop_Ray)));

        return new(JumpAttack, Animation)
        {
            Tag = HeroSignals.WalkTag,
            Behaviours = [new JumpAttackBehaviour()],
            Starts = () => Begin(),
            OnHit = () => Play(SoundIds.JumpAttack),
            Events = [.. events],
            Exits = [Hurt, .. Finishes(When.Done)],
        };
    }

    private Move Roll() => new(HeroSignals.Roll, "roll")
    {
        On = When.Trigger(HeroSignals.Roll),
        Behaviours = [new RollBehaviour()],
        Starts = () => Begin(sound: SoundIds.Roll),
        Ends = hero.RollEnd,
        Exits = Finishes(When.Done),
    };

    /// <summary>Keeps the figure in step with the new state, and drops the triggers that were meant for the one before.</summary>
    private void Begin(float speed = 1, string? sound = null)
    {
        hero.MySkeletonAnimation.TimeScale = speed;
        foreach (string step in StepTriggers)
            Machine.ResetTrigger(step);
        Machine.ResetTrigger(HeroSignals.Idle);
        if (sound is not null)
            Play(sound);
    }

    private float Seconds(string animation) => figure.Data.Animation(animation).Seconds;

    /// <summary>A thud and a puff of dust when a fall ends on the ground.</summary>
    private sealed class LandingBehaviour(Player hero) : StateBehaviour
    {
        public override void OnExit()
        {
            if (!hero.IsOn || !PlayerData.Instance.state.OnGround)
                return;

            Play(SoundIds.Land);
            PlayerObjectPooler.Instance.Show(HeroEffects.LandingDust, hero.Position);
        }
    }
}
