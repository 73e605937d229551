/*
 * Draws and animates the last boss: poses, the figure that they bend, and the motions of his
 * attacks and death. Figure names the parts, and the poses address them by those names or by
 * wildcards, so a renamed part has to be renamed in the poses too. Idle, walk, run, hurt and death
 * are registered on the figure, while Dash, Cleave and Detonate return motions for the moves of
 * the state machine. The times of their strikes are matched by events set there.
 */
using static Tessivar.Content.Biped;

namespace Tessivar.Content;

/// <summary>The last boss: a miner whom the abyss has crusted over.</summary>
public static partial class Arr
{
    /// <summary>From his feet to the tips of his horns, in units.</summary>
    public const float Height = 3.3f;

    /// <summary>
    /// Figure registers this skin, which swaps both wings for the spread picture, and the blast
    /// that enrages him selects it by the same name.
    /// </summary>
    private const string BerserkSkin = "berserk";
    private const string Root = Rig.Root;
    private const string Body = Rig.Body;
    private const int Rift = 0xff4fd0;

    /// <summary>
    /// Leaves the legs unset, and idle, walk and run build on it; Stance adds a fixed spread for
    /// motions that stand still.
    /// </summary>
    private static Pose Carry => Pose.Of(Wield(-34, -26), ArmBack.Turn(14));
    private static Pose Stance => Pose.Of(Carry, Legs(-9, 11));
    /// <summary>
    /// Shows the glow that Figure hides. The wildcard enlarges both the core and its light.
    /// </summary>
    private static Pose Glare => Pose.Of("glare".Show(), "core*".Size(1.4f));
    private static Pose Defiance => Pose.Of(Lean(-10), Wield(-150, 62), ArmBack.Turn(64), Legs(-18, 20), Glare, Wings(12));
    private static Pose Command => Pose.Of(Lean(12), Lunge(10), Wield(-104, 70), ArmBack.Turn(40), "cape".Turn(20), Glare);

    /// <summary>
    /// Parts placed on the torso follow its lean, while the splinters hang on the root and so float
    /// free of it. A part's own position is given in figure coordinates, with negative heights
    /// above the floor.
    /// </summary>
    public static Rig Figure() => new Rig("arr", middle: -140)
        .Shadow(210)
        .Glow("gloom", 0, -170, radius: 250, 0x8a2cc8)
        .Stamp("halo", "halo", 0, -252, on: Torso)
        .Stamp("wing-left", "wing", -30, -180, on: Torso)
        .Stamp("wing-right", "wing", 30, -180, on: Torso, mirror: true, size: 0.85f).Shaded()
        .Part("cape-hem", -44, -118, on: "cape")
        .Part("cape", -10, -198, on: Torso)
        .Part(LegBack, -27, -98)
        .Part(LegFront, 25, -98)
        .Part(Torso, 0, -98)
        .Glow("core-light", 4, -157, radius: 56, Rift, on: Torso)
        .Part("core", 4, -157, on: Torso)
        .Part(ArmBack, -54, -180, on: Torso)
        .Part("pauldron-back", -54, -184, on: Torso)
        .Stamp(Weapon, "pick", 54, -94, on: ArmFront, turn: 90)
        .Part(ArmFront, 54, -180, on: Torso)
        .Part("pauldron-front", 54, -184, on: Torso)
        .Part(Head, 4, -204, on: Torso)
        .Eyes(18, -236, on: Head)
        .Glow("lamp", 33, -272, radius: 44, Rift, on: Head)
        .Glow("glare", 20, -238, radius: 90, 0xffb0f0, on: Head).Hidden()
        .Stamp("splinter-1", "splinter", -132, -90, on: Root, turn: -18)
        .Stamp("splinter-2", "splinter", -112, -300, on: Root, turn: -30, size: 0.7f)
        .Stamp("splinter-3", "splinter", 108, -40, on: Root, turn: 20, size: 0.6f)
        .Ambient(new Motion(16).Key(16, Ease.Linear, "halo".Turn(360)))
        .Ambient(new Motion(1.6f).Ripple(["cape", "cape-hem"], degrees: 5, lag: 0.2f).Wave("core-light".Size(1.3f)))
        .Ambient(new Motion(2.6f).Wave(Pose.Of("wing-left".Turn(5), "wing-right".Turn(-5)))
            .Wave("splinter-1".Shift(0, 10)).Wave("splinter-2".Shift(0, 8), lag: 0.3f).Wave("splinter-3".Shift(0, 9), lag: 0.6f))
        .Skin(BerserkSkin, ("wing-left", "wing-spread"), ("wing-right", "wing-spread"))
        .Animate("idle", Idle(Carry, seconds: 2.2f).Wave(Torso.Shift(0, 2)))
        .Animate("walk", Walk(Pose.Of(Carry, "cape".Turn(8)), seconds: 0.95f).Bounce(Body.Shift(0, -5), cycles: 2))
        .Animate("run", Run(Pose.Of(Carry, "cape".Turn(26)), seconds: 0.65f))
        .Animate("hurt", new Motion(0.5f, Stance, Lean(-12), Head.Turn(-16), ArmBack.Turn(-140), Glare).Wave(Body.Shift(3, 0), cycles: 4))
        .Animate("die", Kneel());

    /// <summary>
    /// Turns the wings in opposite directions and scales them with the spread: 24 gives a size of
    /// 1.3, and -30 folds them to 0.625.
    /// </summary>
    private static Pose Wings(float spread) =>
        Pose.Of("wing-left".Turn(spread), "wing-right".Turn(-spread), "wing*".Size(1 + spread / 80));

    /// <summary>
    /// Blend is zero so that the flight pose is there at once, for a charge begins without a
    /// wind-up of its own.
    /// </summary>
    private static Motion Dash(Pose flight) => new Motion(0.3f, flight, Glare, "shadow".Fade(), "cape".Turn(14)).Blend(0);

    /// <summary>
    /// The leap lifts him only in the wind-up, so he comes down with the blow: 110 raises the root
    /// by 110 pixels, and the default of 0 keeps him on the ground.
    /// </summary>
    private static Motion Cleave(float hit, float seconds, float leap = 0) => Swing(Carry, hit, seconds,
        windUp: Pose.Of(Root.Shift(0, -leap), Lean(-18), Legs(-24, 20), Wield(-185, 40), ArmBack.Turn(50), Glare, Wings(14)),
        strike: Pose.Of(Lean(22), Legs(-34, 38), Body.Shift(20, 16), Wield(-82, 58), ArmBack.Turn(55), "cape".Turn(22)),
        followThrough: Lean(25));

    /// <summary>
    /// The light swells until 1.9 and the strike follows at 2, which is when the move's hit actions
    /// run. The healing event of the move, at 2.6, falls within the hold that ends at 2.8.
    /// </summary>
    private static Motion Detonate()
    {
        Pose curled =
            Pose.Of(Root.Shift(0, -70), Lean(24), Legs(-40, -16), Wield(10, -60), ArmBack.Turn(-40), Wings(-30), "halo".Size(0.6f));
        Pose flung = Pose.Of(Root.Shift(0, -60), Lean(-16), Wield(-110, 30), ArmBack.Turn(110), Legs(-22, 26), Glare, Wings(14),
            "halo".Size(1.5f));
        return new Motion(3.4f, Stance)
            .Key(0.6f, Ease.Out, curled, Root.Shift(0, -20))
            .Key(1.9f, curled, "core-light".Size(5))
            .Strike(2, flung)
            .Hold(2.8f)
            .Wave(Body.Shift(2, 0), cycles: 40);
    }

    /// <summary>The light leaves the crust, and he sinks onto his pickaxe.</summary>
    private static Motion Kneel()
    {
        // Contained in the kneeling pose as well, because the faded parts would otherwise come
        // back at the next key.
        Pose spent = Pose.Of("halo".Size(1.8f).Fade(), "wing*".Size(1.3f).Fade(), "splinter*".Fade(), "gloom".Fade());
        Pose kneeling =
            Pose.Of(spent, Body.Shift(0, 44), Legs(-62, 66), Torso.Turn(16), Head.Turn(20), Wield(-62, -38), ArmBack.Turn(-10));
        // The swell is held until 1.5 and gone by 1.7; the shatter in Fall is timed at 1.55 to
        // cover that change.
        return new Motion(3.2f, Stance)
            .Key(0.25f, Ease.Out, Lean(-20), Head.Turn(-22), Arms(-70, 80), Glare, Wings(24))
            .Hold(1.5f, Root.Shift(0, -34), "core-light".Size(7), "core".Size(2))
            .Key(1.7f, Ease.Out, spent, Root.Shift(0, -34), Lean(-10), Arms(-50, 50))
            .Key(2.1f, Ease.In, kneeling)
            .Hold(2.8f, Head.Turn(28), "core-light".Fade(), "lamp".Fade(), "eyes".Size(1, 0.3f))
            .Stay();
    }
}
