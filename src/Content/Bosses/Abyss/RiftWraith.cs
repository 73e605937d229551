/*
 * Builds a floating ghost boss with a scythe and a lantern, and three patterns. Build sets up the
 * boss and a stage around it, gives the rules component its spots, hitboxes and effects, then
 * pairs each pattern with a motion and a list of timed events. The motions come from Reap and
 * Conjure, which strike at a set time; warnings, cries and gathering light are timed against that
 * strike, so they have to move with it.
 */
using static Tessivar.Content.BossParts;

namespace Tessivar.Content;

/// <summary>The ghost elite: a crowned reaper with a lantern full of souls.</summary>
public static class RiftWraith
{
    private const string Sheet = "wraith";
    private const string Body = Rig.Body;
    /// <summary>
    /// The height at which the reaping picture is centred; the hitbox is twice as tall, 2.6, so the
    /// two share a middle.
    /// </summary>
    private const float ReapHeight = 1.3f;

    private static readonly Color Soul = Color.Hex(0x6ff0ff);

    private static Pose Stance => Pose.Of(Scythe(-40, -34), Lantern(48));
    private static Pose Wail =>
        Pose.Of(Scythe(-130, 20), Lantern(130), "hood".Turn(-16), Body.Shift(0, -26).Squash(-0.06f), "eyes".Size(1.6f));
    private static Pose Spent => Pose.Of(Scythe(-24, 0), Lantern(16), "hood".Turn(14), Body.Shift(0, 22).Turn(8));

    /// <summary>
    /// The lantern hangs on the back arm and its light on the lantern, so both swing with the arm;
    /// the scythe follows the front arm in the same way.
    /// </summary>
    public static Rig Figure() => new Rig(Sheet, middle: -160)
        .Shadow(150)
        .Glow("gloom", 0, -170, radius: 220, 0x3c6cd8)
        .Stamp("rag-1", "rag", -56, -92, turn: 22)
        .Stamp("rag-2", "rag", -12, -80, turn: 10, size: 0.9f)
        .Stamp("rag-3", "rag", 34, -88, turn: 6, size: 0.8f)
        .Glow("light", -44, -46, radius: 90, 0x6ff0ff, on: "lantern")
        .Stamp("lantern", "lantern", -44, -100, on: "arm-back")
        .Part("robe", 0, -200)
        .Stamp("arm-back", "arm", -44, -196, mirror: true)
        .Stamp("scythe", "scythe", 48, -104, on: "arm-front", turn: 90)
        .Stamp("arm-front", "arm", 48, -196)
        .Part("hood", 4, -206)
        .Eyes(25, -248, on: "hood")
        .Ambient(new Motion(1.3f).Ripple(["rag-1", "rag-2", "rag-3"], degrees: 14, lag: 0.25f).Wave("lantern".Turn(8)))
        .Sway(Rig.Root.Shift(0, 8), seconds: 2.1f)
        .Animate("idle", new Motion(1.8f, Stance, Body.Turn(7)).Blend(0.3f).Wave("robe".Turn(3)).Wave("hood".Turn(2), lag: 0.2f))
        .Animate("die", BossMotions.Death(Wail, Pose.Of(Spent, Body.Shift(0, 110).Size(1.2f, 0.35f), "light".Size(4))));

    public static Node Build()
    {
        var ghost = new BossBuilder<Boss_AbyssGhost>(BossIds.AbyssGhost, Figure(), body: new(1.5f, 3), Species.Ghost, 3);
        Boss_AbyssGhost rules = ghost.Enemy;
        ghost.Float();
        // The ghost is a child of this node, so the spots it moves between do not move along with
        // it.
        Node stage = new Node("Rift wraith").With(ghost.Node.At(3, 0));
        // Five spots three units apart, centred on the stage and alternating between two heights.
        rules.MoveSpots = [stage.Spot(-6, 0.1f), stage.Spot(-3, 0.4f), stage.Spot(0, 0.1f), stage.Spot(3, 0.4f), stage.Spot(6, 0.1f)];
        (rules.StartWaitTime, rules.ColorSpeed) = (0.8f, 2);
        // Marked two thirds of a second before the scythe falls, time to step out of it, for a roll does not escape it.
        rules.Pattern1Col = ghost.Hitbox(from: -2.5f, to: 2.5f, height: ReapHeight * 2, Attacks.Shove(5)).Ignoring(DamagedType.Ignore_Roll);
        // Attached at the middle of the hitbox and hidden at first, since it is a picture for the
        // moment of the blow.
        rules.Pattern1Effect = ghost.Attach(Reaping().Hidden(), up: ReapHeight);

        // Only a roll avoids it, so it is brief and weak.
        var night = new Enemy_Attack { CastEnemy = rules, TimeSecond = 0.06f, Coefficient = 0.7f };
        rules.Pattern3Col = stage.Add(Attacks.Hitbox("Night", Vec2.One, night).At(0, CeilingY / 2).Hidden());

        Action cry = ghost.Sound(SoundIds.GhostAttack);
        // Started at 0.3 and hidden after 1.2 seconds, it vanishes at 1.5, just as the third
        // pattern strikes.
        Action gather = ghost.Show(Gathering(Soul, 3.5f).HiddenAfter(1.2f), up: 1.7f);
        ghost.Build(
            ghost.Entrance(Wail, Stance),
            new Move(BossBuilder<Boss_AbyssGhost>.IdleState, "idle") { Tag = EnemyStates.WalkTag, Loops = true, Exits = ghost.ToPatterns },
            ghost.Pattern(1, Reap(), (0.25f, rules.Pattern1_Warning), (0.9f, cry)),
            ghost.Pattern(2, Conjure(0.9f, Pose.Of(Lantern(150), "light".Size(3), "hood".Turn(-10))),
                (0.9f, cry + ghost.Show(EnemyEffects.Splash(Soul, 1.8f), up: 0.8f))),
            ghost.Pattern(3, Conjure(1.5f, Wail), (0.3f, gather), (0.85f, rules.Pattern3_Warning), (1.5f, cry)),
            ghost.Death());
        return stage;
    }

    /// <summary>
    /// The scythe is a child of the arm, so its wrist angle adds to the arm's: -40 and -34 leave
    /// the blade at -74.
    /// </summary>
    private static Pose Scythe(float arm, float wrist) => Pose.Of("arm-front".Turn(arm), "scythe".Turn(wrist));

    /// <summary>The lantern hangs straight whatever the arm does.</summary>
    private static Pose Lantern(float arm) => Pose.Of("arm-back".Turn(arm), "lantern".Turn(-arm));

    /// <summary>
    /// After the blow at 0.92 the whole figure is flipped at 1.04 and flipped back by 1.16, so the
    /// scythe appears to sweep round him, as the hitbox reaches 2.5 units to both sides. The pose
    /// is repeated in both keys to keep the blade out while he turns.
    /// </summary>
    private static Motion Reap() => new Motion(3, Stance)
        .Key(0.6f, Ease.Out, Scythe(-200, 20), Body.Turn(-16).Shift(-14, -16), "eyes".Size(1.6f))
        .Hold(0.8f, Scythe(-215, 20))
        .Strike(0.92f, Scythe(-84, 70), Body.Turn(14))
        .Key(1.04f, Ease.Linear, Scythe(-84, 70), Body.Turn(14), Rig.Root.Size(-1, 1))
        .Key(1.16f, Ease.Linear, Scythe(-84, 70), Body.Turn(14))
        .Key(1.6f, Spent)
        .Hold(2.7f);

    /// <summary>
    /// Times hang on the strike: 0.9 gives a raise by 0.6, the release at 0.9, exhaustion by 1.5
    /// and an end at 3. The strike has to come later than 0.3, or the first key would have no time.
    /// </summary>
    private static Motion Conjure(float hit, Pose effort) => new Motion(hit + 2.1f, Stance)
        .Key(hit - 0.3f, Ease.Out, effort)
        .Hold(hit - 0.1f, Body.Shift(0, -40))
        .Strike(hit, effort, Body.Shift(0, 10).Squash(0.1f))
        .Key(hit + 0.6f, Spent)
        .Hold(hit + 1.8f);

    /// <summary>
    /// The arc grows from 0.8 to full size in 0.12 seconds, then swells slightly and fades by 0.4.
    /// </summary>
    private static Node Reaping()
    {
        var reaping = new Node("Reaping");
        reaping.AddOneShot(new Rig(Sheet).Stamp("reap", "reap", 0, 0),
            new Motion(0.4f).Key(0, "reap".Size(0.8f)).Key(0.12f, Ease.Out, "reap".Turn(-5)).Key(0.4f, "reap".Size(1.08f).Turn(4).Fade()));
        return reaping;
    }
}
