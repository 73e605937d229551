namespace Tessivar.Content;

/// <summary>The rig and stock motions of anyone with two legs, two arms and a head.</summary>
/// <remarks>
/// Limbs are drawn hanging straight down. An arm at -90 points ahead and at -180 up; the weapon stands square to the arm at 0 and
/// lengthens it at 90. Every motion takes the pose in which the figure carries its things.
/// </remarks>
public static class Biped
{
    public const string Torso = "torso";
    public const string Head = "head";
    public const string ArmFront = "arm-front";
    public const string ArmBack = "arm-back";
    public const string LegFront = "leg-front";
    public const string LegBack = "leg-back";
    public const string Weapon = "weapon";

    private const string Root = Rig.Root;
    private const string Body = Rig.Body;
    private const string AnyWeapon = Weapon + "*";

    /// <summary>A weapon held up at the ready.</summary>
    public static Pose Armed { get; } = Pose.Of(Arms(-58, 24), AnyWeapon.Turn(20));

    public static Pose Unarmed { get; } = Arms(10, -14);

    private static Pose Stand { get; } = Legs(-9, 11);

    private static Pose Airborne { get; } = "shadow*".Fade();

    private static Pose Wince { get; } = "eyes*".Size(1.15f, 0.2f);

    /// <summary>Joins a sheet's six body parts and its "eyes". The joints are heights (negative), <paramref name="width"/> apart.</summary>
    public static Rig Build(string sheet, float hip = -26, float shoulder = -49, float neck = -56, float eyes = -71, float width = 12) =>
        new Rig(sheet, middle: neck * 0.8f)
            .Shadow(width * 2 + 34)
            .Part(ArmBack, -width / 2, shoulder, on: Torso)
            .Part(LegBack, -width / 2, hip)
            .Part(LegFront, width / 2, hip)
            .Part(Torso, 0, hip)
            .Part(Head, 0, neck, on: Torso)
            .Eyes(10, eyes, on: Head)
            .Part(ArmFront, width / 3, shoulder, on: Torso);

    /// <summary>Gives the rig "idle", "idle_2", "walk", "run", "jump", "fall", "roll", "hurt" and "die".</summary>
    public static Rig WithBipedMotions(this Rig rig, Pose carry) => rig
        .Animate("idle", Idle(carry))
        .Animate("idle_2", Stretch(carry))
        .Animate("walk", Walk(carry))
        .Animate("run", Run(carry))
        .Animate("jump", Jump(carry))
        .Animate("fall", Fall(carry))
        .Animate("roll", Roll())
        .Animate("hurt", Hurt())
        .Animate("die", Die(carry));

    public static Pose Arms(float front, float back) => Pose.Of(ArmFront.Turn(front), ArmBack.Turn(back));

    public static Pose Legs(float front, float back) => Pose.Of(LegFront.Turn(front), LegBack.Turn(back));

    /// <summary>Bends forward at the hip while the head keeps looking ahead.</summary>
    public static Pose Lean(float degrees) => Pose.Of(Torso.Turn(degrees), Head.Turn(degrees * -0.45f));

    /// <summary>Feet wide apart, the body low and <paramref name="ahead"/> pixels forward.</summary>
    public static Pose Lunge(float ahead) => Pose.Of(Legs(-34, 38), Body.Shift(ahead, 4));

    /// <summary>The weapon arm and the weapon in its hand.</summary>
    public static Pose Wield(float arm, float wrist) => Pose.Of(ArmFront.Turn(arm), AnyWeapon.Turn(wrist));

    public static Motion Idle(Pose carry, float seconds = 1.7f) => new Motion(seconds, Stand, carry)
        .Wave(Torso.Shift(0, 1.1f).Squash(0.015f))
        .Wave(Head.Shift(0, 0.9f).Turn(1.2f), lag: 0.12f)
        .Wave(Arms(3.5f, -5), lag: 0.2f)
        .Wave(AnyWeapon.Turn(2.5f), lag: 0.32f);

    public static Motion Stretch(Pose carry) => new Motion(0.9f, Stand, carry)
        .Key(0.3f, Root.Squash(-0.05f), Torso.Turn(-7), Head.Turn(-10), ArmBack.Turn(130), Wince)
        .Hold(0.5f, Head.Turn(-13))
        .Key(0.72f, Root.Squash(0.04f), Head.Turn(4));

    public static Motion Walk(Pose carry, float seconds = 0.8f) => Stride(seconds, carry, vigour: 0.5f);

    public static Motion Run(Pose carry, float seconds = 0.5f) => Stride(seconds, carry, vigour: 1);

    public static Motion Jump(Pose carry) => new Motion(0.36f, carry, Airborne).Blend(0.04f)
        .Key(0, Root.Squash(-0.16f), Legs(8, 22), ArmBack.Turn(30))
        .Key(0.24f, Ease.Out, Legs(-58, 26), LegFront.Shift(2, -4), Torso.Turn(-4), Head.Turn(-6), ArmBack.Turn(62))
        .Stay();

    public static Motion Fall(Pose carry) =>
        new Motion(0.4f, carry, Airborne, Root.Squash(-0.04f), Legs(-30, 14), Head.Turn(7), ArmBack.Turn(105))
            .Blend(0.16f)
            .Wave(Pose.Of(Legs(7, -8), Arms(4, 12)))
            .Wave(ArmFront.Shift(0, -1), lag: 0.25f);

    public static Motion Roll(float seconds = 0.42f)
    {
        Pose tuck = Pose.Of(Body.Shift(0, 8).Size(0.84f), Torso.Turn(26).Shift(-22, 11), Head.Turn(22).Shift(0, 6), Wince,
            Legs(-88, -66), LegFront.Shift(-10, 2), LegBack.Shift(-6, 5), ArmBack.Turn(-70), Wield(-30, -150));
        return new Motion(seconds, tuck).Blend(0.04f)
            .Key(0, Body.Turn(20))
            .Key(seconds, Ease.Linear, Body.Turn(360));
    }

    public static Motion Hurt() =>
        new Motion(0.4f, Wince, AnyWeapon.Turn(48), Body.Turn(-13).Shift(-5, 0), Head.Turn(-12), Legs(-22, 16), Arms(-80, -70))
            .Blend(0.03f)
            .Wave(Body.Shift(1.5f, 0), cycles: 4)
            .Wave(Arms(8, -10));

    public static Motion Die(Pose carry)
    {
        Pose down = Pose.Of(Root.Turn(-88).Shift(26, -19), Head.Turn(8), Legs(10, -8), ArmBack.Turn(-160), Wield(-12, 100), Wince);
        return new Motion(1.1f, Stand, carry)
            .Key(0.22f, Ease.Out, Root.Turn(-34).Shift(4, -30), Head.Turn(-16), Legs(-40, -6), Arms(-120, -95), Wince)
            .Key(0.46f, Ease.In, down, Legs(-40, -24))
            .Key(0.6f, Ease.Out, down, Root.Turn(-82).Shift(24, -27), Legs(-52, -30))
            .Key(0.76f, Ease.In, down)
            .Stay();
    }

    /// <summary>A blow from over the shoulder.</summary>
    public static Motion Chop(Pose carry, float hit = 0.13f, float seconds = 0.42f) => Swing(carry, hit, seconds,
        windUp: Pose.Of(Lean(-14), Wield(-205, 20), ArmFront.Shift(-9, -3), ArmBack.Turn(-30), Root.Squash(-0.05f)),
        strike: Pose.Of(Lean(20), Lunge(9), Wield(-92, 56), ArmFront.Shift(4, 0), ArmBack.Turn(55)),
        followThrough: Pose.Of(Lean(24), Wield(-80, 62)));

    /// <summary>A blow from below.</summary>
    public static Motion Uppercut(Pose carry, float hit = 0.13f, float seconds = 0.42f) => Swing(carry, hit, seconds,
        windUp: Pose.Of(Lean(22), Lunge(-2), Wield(40, 105), ArmBack.Turn(-25), Root.Squash(0.07f)),
        strike: Pose.Of(Lean(-4), Legs(-24, 34), Body.Shift(11, -2), Wield(-104, 84), ArmFront.Shift(7, 0), ArmBack.Turn(45)),
        followThrough: Pose.Of(Lean(-14), Wield(-128, 66), Root.Squash(-0.06f)));

    /// <summary>A straight thrust or punch.</summary>
    public static Motion Thrust(Pose carry, float hit = 0.13f, float seconds = 0.42f) => Swing(carry, hit, seconds,
        windUp: Pose.Of(Lean(-10), Body.Shift(-6, 0), Wield(35, -30), ArmFront.Shift(-6, 0), ArmBack.Turn(-50)),
        strike: Pose.Of(Lean(16), Lunge(14), Wield(-104, 88), ArmFront.Shift(9, 0), ArmBack.Turn(65)),
        followThrough: Lunge(16));

    /// <summary>A hop and a blow to the ground with the whole body.</summary>
    public static Motion Smash(Pose carry, float hit = 0.4f, float seconds = 1) => Swing(carry, hit, seconds,
        windUp: Pose.Of(Root.Shift(0, -24).Squash(-0.08f), Lean(-24), Legs(-40, 30),
            Wield(-215, 5), ArmFront.Shift(-10, -4), ArmBack.Turn(150)),
        strike: Pose.Of(Root.Squash(0.13f), Lean(32), Lunge(13), Wield(-92, 72), ArmFront.Shift(5, 0), ArmBack.Turn(70)),
        followThrough: Root.Squash(0.03f));

    /// <summary>A somersault with the weapon held out.</summary>
    public static Motion AirSpin(Pose carry, float hit = 0.12f, float seconds = 0.36f)
    {
        Pose reach = Pose.Of(Legs(-60, -25), Wield(-120, 78), ArmFront.Shift(5, 0), ArmBack.Turn(70));
        return new Motion(seconds, carry, Airborne).Blend(0.03f)
            .Key(hit * 0.5f, Ease.Out, reach, Body.Turn(-28), Wield(-185, 40))
            .Strike(hit, reach, Body.Turn(40))
            .Key(seconds, Ease.Out, Body.Turn(360), Legs(-30, 14), ArmBack.Turn(90));
    }

    /// <summary>Both arms raised, then thrown forward: a spell or a shout.</summary>
    public static Motion Cast(Pose carry, float hit = 0.35f, float seconds = 0.7f) => Swing(carry, hit, seconds,
        windUp: Pose.Of(Root.Squash(-0.07f), Torso.Turn(-9), Head.Turn(-9), Wield(-140, 50), ArmBack.Turn(140)),
        strike: Pose.Of(Lean(13), Lunge(5), Wield(-100, 40), ArmBack.Turn(70)),
        followThrough: Lean(10));

    /// <summary>Any blow: a wind-up, a fast strike at <paramref name="hit"/>, a follow-through and a recovery.</summary>
    public static Motion Swing(Pose carry, float hit, float seconds, Pose windUp, Pose strike, Pose followThrough) =>
        new Motion(seconds, Stand, carry).Blend(0.04f)
            .Key(hit - Math.Min(hit * 0.45f, 0.12f), Ease.Out, windUp)
            .Strike(hit, strike)
            .Key(hit + (seconds - hit) * 0.3f, Ease.Out, strike, followThrough)
            .Hold(hit + (seconds - hit) * 0.5f);

    private static Motion Stride(float seconds, Pose carry, float vigour) => new Motion(seconds, carry, Lean(12 * vigour * vigour))
        .Wave(Pose.Of(Legs(-52, 52), Arms(9, -55)) * vigour)
        .Wave(Pose.Of(LegFront.Shift(0, -3), LegBack.Shift(0, 3)) * vigour, lag: -0.25f)
        .Bounce(Body.Shift(0, -5 * vigour * vigour), cycles: 2)
        .Wave(Head.Turn(2.5f).Shift(0, 1) * vigour, cycles: 2, lag: 0.15f)
        .Wave(AnyWeapon.Turn(6) * vigour, cycles: 2, lag: 0.25f);
}
