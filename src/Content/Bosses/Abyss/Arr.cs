/*
 * Wires the last boss together: his stage, his hitboxes and effects, and the state machine that
 * plays his attacks. Build places him on a stage node, Equip fills the fields of the rules
 * component, and then the methods below supply the moves. Triggers from the rules pick a pattern
 * out of idle or walk, moves chain by state name, and the last move of a pattern reports its end
 * and returns to idle. One animator flag, set by the blast, switches the later choices to their
 * enraged versions.
 */
using static Tessivar.Content.Biped;
using static Tessivar.Content.BossParts;

namespace Tessivar.Content;

public static partial class Arr
{
    private const string IdleState = BossBuilder<Boss_Arr>.IdleState;
    private const string WalkState = BossBuilder<Boss_Arr>.WalkState;
    /// <summary>
    /// Appended to a state's name to form its enraged twin, so both the definition and the
    /// transitions have to use it.
    /// </summary>
    private const string Enraged = Boss_Arr.BerserkSuffix;

    /// <summary>Set by his first blast, which the rules let through only once he is berserk.</summary>
    private const string BerserkFlag = "Berserk";

    /// <summary>His row's delay: the rules move him only once it is over.</summary>
    private const float PauseSeconds = 1.3f;

    private const float StartX = 14;
    private const float PostX = 1.5f;
    /// <summary>
    /// Shared by the platforms and the second charge spot, so that raising one raises the other.
    /// </summary>
    private const float UpperLane = 1.8f;
    private const float FadeSpeed = 2.5f;

    /// <summary>
    /// Also gives the warning lights their thickness: the height for the level path and the width
    /// for the upright one.
    /// </summary>
    private static readonly Vec2 ChargeSize = new(2.6f, 1.6f);

    /// <summary>They stand in the upper lane of his charge.</summary>
    public static (float X, float Y, int Tiles)[] Platforms => [(-6.4f, UpperLane, 4), (6.4f, UpperLane, 4)];

    /// <summary>
    /// Used by both idle and walk. Patterns 2 and 3 enter by one state whatever his temper, since
    /// their branches come later, in the upright charge and at the drop of the swords.
    /// </summary>
    private static Transition[] ToPatterns =>
    [
        When.Trigger("Pattern2").Go("Pattern2"),
        .. ByTemper(When.Trigger("Pattern1"), Boss_Arr.FirstStrikeState, Boss_Arr.FirstStrikeState + Enraged),
        When.Trigger("Pattern3").Go("Pattern3"),
        .. ByTemper(When.Trigger("Pattern4"), Boss_Arr.BerserkState, Boss_Arr.BlastState),
    ];

    /// <summary>He starts beyond the right wall of a room in whose middle this is placed.</summary>
    public static Node Build()
    {
        var arr = new BossBuilder<Boss_Arr>(BossIds.Arr, Figure(), body: new(1.6f, 3), Species.Stone.Tinted(Rift), 4);
        Boss_Arr rules = arr.Enemy;
        arr.Float();
        (rules.LastBoss, rules.Immortal) = (true, false);
        // Spots made on the stage stay put in the room, while markers and attachments made through
        // the builder travel with him.
        Node stage = new Node("Heart of the rift").With(arr.Node.At(StartX, 0));
        Equip(arr, stage);

        // Idle lasts for the pause and passes into walk if no pattern has been triggered; walk
        // loops until one is.
        arr.Build(
        [
            .. Entrance(arr),
            new(IdleState, Idle(Carry, PauseSeconds).Blend(0.2f)) { Tag = EnemyStates.NoMoveTag, Exits = ToPatterns, Then = WalkState },
            new(WalkState, "walk") { Tag = EnemyStates.WalkTag, Loops = true, Exits = ToPatterns },
            .. Strikes(arr),
            .. Charges(arr),
            .. SwordRain(arr),
            .. Blasts(arr),
            Fall(arr),
        ]);
        return stage;
    }

    /// <summary>
    /// The two conditions exclude each other, so one cause leads to just one state: with the flag
    /// clear Pattern1 takes the calm strike, and once it is set the enraged one.
    /// </summary>
    private static Transition[] ByTemper(When cause, string calm, string enraged) =>
        [(cause & When.Clear(BerserkFlag)).Go(calm), (cause & When.Set(BerserkFlag)).Go(enraged)];

    /// <summary>
    /// Fills in the fields that the rules use during the patterns. The effects start hidden and are
    /// switched on later.
    /// </summary>
    private static void Equip(BossBuilder<Boss_Arr> arr, Node stage)
    {
        Boss_Arr rules = arr.Enemy;
        rules.AppearChargePos = stage.Spot(PostX, 0);
        rules.AuraEffect = arr.Attach(Aura().Hidden(), up: 1.2f);
        // Half the blast's side, so 4 units, which ties the gathering light to the size of the
        // blast that follows.
        rules.Pattern4Effect = arr.Attach(Gathering(RiftLight, BlastSide / 2).Hidden(), up: 1.5f);
        (rules.Pattern1Pos1, rules.Pattern1Pos2, rules.Pattern1Pos3) =
            (arr.Marker(1.7f, 1.4f), arr.Marker(1.6f, 1.4f), arr.Marker(2, 1.4f));
        var charge = new Enemy_Attack { CastEnemy = rules, Coefficient = Might, CC_Struct = [Attacks.Shove(5)] };
        rules.Pattern2Col = arr.Attach(Standing("Charge", ChargeSize, charge).Hidden());
        rules.Pattern2Trail = arr.Attach(Streak().Hidden(), up: ChargeSize.Y / 2);
        // The order matters, as the rules receive a plain array. The second spot is at 1.7, a
        // little under the platforms' height.
        rules.Pattern2Pos = [stage.Spot(0, 0), stage.Spot(0, UpperLane - 0.1f), stage.Spot(-5, 0), stage.Spot(0, 0), stage.Spot(5, 0)];
        rules.Pattern3UpperPos = arr.Marker(0, 2.6f);
    }

    /// <summary>
    /// He flies in with his trail on until the arrival trigger, then lands, switches it off and
    /// roars at 0.85. BossReady is called only when the landing motion ends.
    /// </summary>
    private static Move[] Entrance(BossBuilder<Boss_Arr> arr)
    {
        Boss_Arr rules = arr.Enemy;
        Motion arrival = new Motion(2.2f, Stance).Blend(0.06f)
            .Key(0, Lunge(0), Lean(-20), Body.Shift(0, 22), Wield(-20, 60))
            .Hold(0.35f, Lean(16))
            .Key(0.85f, Ease.Out, Defiance)
            .Hit(0.85f)
            .Hold(1.8f, Wings(16))
            .Key(2.2f);
        return
        [
            new("Arrival", Dash(Pose.Of(Body.Turn(34), Legs(30, 50), Wield(50, 90))))
            {
                Starts = () => rules.Pattern2Trail.Active = true,
                Exits = [When.Trigger(Boss_Arr.ArriveTrigger).Go(Boss_Arr.ReadyState)],
            },
            new(Boss_Arr.ReadyState, arrival)
            {
                Starts = arr.Show(EnemyEffects.Dust(2.4f)) + arr.Sound(SoundIds.BossThud) + (() => rules.Pattern2Trail.Active = false),
                OnHit = arr.Roar() + arr.Show(EnemyEffects.Shockwave(RiftLight, 4)) + rules.EffectOn,
                Ends = rules.BossReady,
                Then = IdleState,
            },
        ];
    }

    /// <summary>
    /// A strike with a successor passes straight to it; only the last one reports the end of
    /// pattern 1. Calm, that makes two strikes in 2.5 seconds; enraged, three in 3.75.
    /// </summary>
    private static Move[] Strikes(BossBuilder<Boss_Arr> arr)
    {
        Move Strike(string name, Motion motion, string? then = null) => new(name, motion)
        {
            OnHit = arr.Sound(SoundIds.Stage4Boss_2),
            Ends = then is null ? arr.EndOf(1) : null,
            Then = then ?? IdleState,
        };

        return
        [
            Strike(Boss_Arr.FirstStrikeState, Cleave(0.7f, 1), Boss_Arr.SecondStrikeState),
            Strike(Boss_Arr.SecondStrikeState, Uppercut(Carry, hit: 0.55f, seconds: 1.5f)),
            Strike(Boss_Arr.FirstStrikeState + Enraged, Cleave(0.55f, 0.85f), Boss_Arr.SecondStrikeState + Enraged),
            Strike(Boss_Arr.SecondStrikeState + Enraged, Uppercut(Carry, hit: 0.5f, seconds: 0.9f), Boss_Arr.ThirdStrikeState),
            Strike(Boss_Arr.ThirdStrikeState, Cleave(0.75f, 2, leap: 110)),
        ];
    }

    private static Move[] Charges(BossBuilder<Boss_Arr> arr)
    {
        Boss_Arr rules = arr.Enemy;
        // Centred half its length ahead, so the light starts at him and reaches 32 units forward;
        // the column likewise starts at his feet and reaches 24 up.
        Node lane = arr.Attach(Lance(new(32, ChargeSize.Y), angle: 0).Hidden(), ahead: 16, up: ChargeSize.Y / 2);
        Node column = arr.Attach(Lance(new(24, ChargeSize.X), angle: 90).Hidden(), up: 12);
        // Lights one path and darkens the other. Null matches neither, so it puts both out.
        void Light(Node? path) => (lane.Active, column.Active) = (path == lane, path == column);
        When arrived = When.Trigger(Boss_Arr.ChargeEndTrigger);

        Move Upright(string name, params Transition[] exits) =>
            new(name, Dash(Pose.Of(Wield(-170, 80), Legs(4, -4), Wings(-30), Root.Shift(0, 60))))
            {
                Starts = rules.Pattern2_Vertical + (Action)(() => Light(column)),
                Exits = exits,
            };

        // Calm, he makes one level and one upright charge; enraged, the first upright one leads to
        // a second. Both routes finish in Pattern2_End, which has to undo the fade and the path
        // light begun earlier.
        return
        [
            new("Pattern2", new Motion(0.55f, Stance).Key(0.4f, Ease.Out, Lunge(-20), Lean(26), Wield(50, 100), Glare, Wings(20)).Stay())
            {
                Starts = arr.Show(EnemyEffects.Splash(RiftLight, 2.4f), up: 1.5f) + (() => rules.FadeOut(FadeSpeed)),
                Then = "Pattern2_Charge",
            },
            new("Pattern2_Charge", Dash(Pose.Of(Body.Turn(72).Shift(-20, 56), Head.Turn(-46), Legs(10, 24), Wield(-165, 84), Wings(-30))))
            {
                Starts = rules.Pattern2 + (Action)(() => Light(lane)),
                Exits = [arrived.Go("Pattern2_Vertical")],
            },
            Upright("Pattern2_Vertical", ByTemper(arrived, "Pattern2_End", "Pattern2_Vertical" + Enraged)),
            Upright("Pattern2_Vertical" + Enraged, arrived.Go("Pattern2_End")),
            new("Pattern2_End", new Motion(1.3f, Stance).Blend(0).Key(0, Lunge(0), Lean(24), Body.Shift(0, 20)).Hold(0.8f).Key(1.3f))
            {
                // Clears the lights and starts the fade back at the very beginning, while the
                // effects wait until 0.5.
                Events = [(0, () => Light(null)), (0, () => rules.FadeIn(FadeSpeed)), (0.5f, rules.EffectOn)],
                Ends = arr.EndOf(2),
                Then = IdleState,
            },
        ];
    }

    /// <summary>
    /// He raises the swords at 0.45, and when that motion is done his temper picks the drop. The
    /// enraged one lasts 3.8 seconds instead of 2.6, with the added time spent in the commanding
    /// pose.
    /// </summary>
    private static Move[] SwordRain(BossBuilder<Boss_Arr> arr)
    {
        // It outlasts the flight of the last sword, whose hit would otherwise find him in another pattern.
        Move Drop(string name, float seconds) =>
            new(name, new Motion(seconds, Stance).Key(0, Defiance).Key(0.2f, Ease.In, Command).Hold(seconds - 0.4f).Key(seconds))
            {
                Events = [(0.2f, arr.Enemy.Pattern3_Drop)],
                Ends = arr.EndOf(3),
                Exits = [When.Trigger("Pattern2").Go("Pattern2")],
                Then = IdleState,
            };

        return
        [
            new("Pattern3", new Motion(2.5f, Stance).Key(0.45f, Ease.Out, Defiance).Hold(2.5f, Root.Shift(0, -24), "halo".Size(1.4f)))
            {
                Events = [(0.45f, arr.Enemy.Pattern3_Upper)],
                Exits = ByTemper(When.Done, Boss_Arr.DropState, Boss_Arr.DropState + Enraged),
            },
            Drop(Boss_Arr.DropState, 2.6f),
            Drop(Boss_Arr.DropState + Enraged, 3.8f),
        ];
    }

    private static Move[] Blasts(BossBuilder<Boss_Arr> arr)
    {
        Boss_Arr rules = arr.Enemy;
        // Runs on the hit of either blast state; the second time it only sets the same flag and
        // skin again.
        void Enrage()
        {
            rules.MyAnimator.SetFlag(BerserkFlag, true);
            rules.MySkeletonAnimation.Skin = BerserkSkin;
        }

        // Start at 0.3 and heal at 2.6 lie on either side of the strike at 2, so he is already
        // enraged when the healing is called.
        Move Blast(string name) => new(name, Detonate())
        {
            Events = [(0.3f, rules.Pattern4_Start), (2.6f, rules.Pattern4_Heal)],
            OnHit = arr.Roar() + Enrage,
            Ends = arr.EndOf(4),
            Then = IdleState,
        };

        return [Blast(Boss_Arr.BerserkState), Blast(Boss_Arr.BlastState)];
    }

    /// <summary>
    /// The gathering effect is switched off here because death can cut a blast short. The white
    /// cover begins at 3.1, just before the motion ends at 3.2 and Delete removes him.
    /// </summary>
    private static Move Fall(BossBuilder<Boss_Arr> arr)
    {
        Boss_Arr rules = arr.Enemy;
        Action shatter = arr.Show(Shatter(), up: 1.6f) + (() => rules.Shake(0.6f, 0.5f));
        return new("Die", "die")
        {
            On = When.Trigger(EnemyStates.DieTrigger),
            IsFinal = true,
            Starts = arr.Show(BossEffects.Throes(RiftLight, new(1.6f, 3)), up: 1.5f) + rules.EffectOff
                + (() => rules.Pattern4Effect.Active = false),
            Events = [(1.55f, shatter), (3.1f, () => FadeOut.Cover(Color.White, startAlpa: 1, delay: 0.2f, speed: 0.02f))],
            Ends = rules.Delete,
        };
    }
}
