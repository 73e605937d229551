/*
 * Builds a one-part soft body with eyes and a shadow, and makes the motions that animate it by
 * squashing and stretching. WithBlobMotions registers the four stock motions under fixed names,
 * while the attacks, Roll and Dizzy are left for callers to add. Negative y is up. The attacks
 * time their keys from windUp, so a longer wind-up delays the blow but leaves the recovery after
 * it unchanged.
 */
namespace Tessivar.Content;

/// <summary>The rig and stock motions of anything soft that sits on the ground. The motions fit any rig.</summary>
public static class Blob
{
    /// <summary>
    /// Root takes the squash, size, travel and fade here, and Body only the turns, so tilt and
    /// squash can be keyed independently.
    /// </summary>
    private const string Root = Rig.Root;
    private const string Body = Rig.Body;

    /// <summary>
    /// The trailing * matches every part whose name starts with "eyes", so one pose narrows them
    /// all to a quarter of their height.
    /// </summary>
    private static Pose Wince { get; } = "eyes*".Size(1.15f, 0.25f);

    /// <summary>Joins a sheet's "blob" and its "eyes", which sit at the given point.</summary>
    public static Rig Build(string sheet, float width, float height, float eyesX, float eyesY) => new Rig(sheet, middle: -height / 2)
        .Shadow(width + 8)
        .Part("blob", 0, 0)
        .Eyes(eyesX, eyesY, on: "blob");

    /// <summary>Gives the rig "idle", "walk", "hurt" and "die".</summary>
    public static Rig WithBlobMotions(this Rig rig, float hop = 14) => rig
        .Animate("idle", Idle())
        .Animate("walk", Hop(hop))
        .Animate("hurt", Hurt())
        .Animate("die", Splat());

    public static Motion Idle(float seconds = 1.2f) => new Motion(seconds)
        .Wave(Root.Squash(0.055f))
        .Wave("eyes*".Shift(0, 1.5f), lag: 0.15f);

    /// <summary>
    /// The first and last keys hold the same squash, so the loop joins without a jump. Key times
    /// are shares of the duration: by default the peak comes at about 0.3 s, 14 pixels up. The
    /// shadow only shrinks there, as it must stay on the ground.
    /// </summary>
    public static Motion Hop(float height = 14, float seconds = 0.62f) => new Motion(seconds)
        .Key(0, Root.Squash(0.17f))
        .Key(seconds * 0.25f, Root.Squash(-0.14f).Shift(0, -height * 0.5f), Body.Turn(7))
        .Key(seconds * 0.48f, Ease.Out, Root.Squash(-0.02f).Shift(0, -height), "shadow*".Size(0.8f))
        .Key(seconds * 0.76f, Ease.In, Root.Squash(-0.08f), Body.Turn(-4))
        .Key(seconds, Ease.Out, Root.Squash(0.17f));

    /// <summary>
    /// The flinch is the base pose rather than a key, so it lasts the whole motion while the wave
    /// quivers on top of it.
    /// </summary>
    public static Motion Hurt() => new Motion(0.4f, Root.Squash(0.12f), Body.Turn(-9), Wince).Blend(0.03f)
        .Wave(Root.Squash(0.05f), cycles: 2);

    /// <summary>
    /// Stretches up, collapses to 0.24 of its height, then spreads and fades out. The shadow needs
    /// its own fade beside Root's. The last key equals the motion's length, so change both 0.6
    /// values together.
    /// </summary>
    public static Motion Splat() => new Motion(0.6f, Wince).Blend(0.03f)
        .Key(0.12f, Ease.Out, Root.Squash(-0.3f))
        .Key(0.26f, Ease.In, Root.Size(1.6f, 0.24f))
        .Key(0.6f, Ease.Out, Root.Size(1.85f, 0.08f).Fade(), "shadow*".Fade());

    /// <summary>Crouches back, then throws itself <paramref name="reach"/> pixels ahead and hits 0.12 s after the wind-up.</summary>
    public static Motion Pounce(float windUp = 0.45f, float reach = 55) => new Motion(windUp + 0.62f)
        .Key(windUp * 0.75f, Ease.Out, Root.Squash(0.28f).Shift(-12, 0), Body.Turn(-7), "eyes*".Size(1.25f))
        .Hold(windUp, Root.Squash(0.34f).Shift(-14, 0))
        .Key(windUp + 0.06f, Ease.Linear, Root.Squash(-0.24f).Shift(reach * 0.4f, -24), Body.Turn(32), "shadow*".Shift(reach * 0.4f, 0))
        .Key(windUp + 0.12f, Ease.Linear, Root.Squash(-0.1f).Shift(reach * 0.9f, -12), Body.Turn(18), "shadow*".Shift(reach * 0.9f, 0))
        .Hit(windUp + 0.12f)
        .Key(windUp + 0.2f, Ease.Out, Root.Squash(0.3f).Shift(reach, 0), "shadow*".Shift(reach, 0))
        .Key(windUp + 0.4f, Root.Squash(-0.12f).Shift(reach * 0.45f, -12), Body.Turn(-10), "shadow*".Shift(reach * 0.45f, 0));

    /// <summary>Gathers itself, leaps straight up and hits as it lands.</summary>
    public static Motion Slam(float windUp = 0.45f, float height = 80) => new Motion(windUp + 0.95f)
        .Key(windUp, Ease.Out, Root.Squash(0.32f), "eyes*".Size(1.25f))
        .Key(windUp + 0.08f, Root.Squash(-0.28f).Shift(0, -height * 0.4f))
        .Key(windUp + 0.3f, Ease.Out, Root.Squash(0.08f).Shift(0, -height), "shadow*".Size(0.6f))
        .Strike(windUp + 0.42f, Root.Squash(-0.2f))
        .Key(windUp + 0.5f, Ease.Out, Root.Squash(0.45f), "shadow*".Size(1.4f), Wince)
        .Key(windUp + 0.75f, Root.Squash(-0.1f));

    /// <summary>Swells up and spits ahead.</summary>
    public static Motion Spit(float windUp = 0.5f) => new Motion(windUp + 0.5f)
        .Key(windUp, Ease.Out, Root.Size(1.1f, 1.25f).Shift(-6, 0), Body.Turn(-14), Wince)
        .Strike(windUp + 0.07f, Root.Squash(0.22f).Shift(9, 0), Body.Turn(10), "eyes*".Size(1.25f))
        .Key(windUp + 0.28f, Root.Squash(-0.08f));

    /// <summary>One full turn ahead, to be looped.</summary>
    public static Motion Roll(float seconds, params Pose[] stance) =>
        new Motion(seconds, stance).Blend(0).Key(seconds, Ease.Linear, Body.Turn(360));

    /// <summary>
    /// Both waves run whole cycles, two squashes to each sway, so the motion ends where it began
    /// and can repeat.
    /// </summary>
    public static Motion Dizzy(float seconds) => new Motion(seconds, Root.Squash(0.1f), Wince).Blend(0)
        .Wave(Body.Turn(13), cycles: 2)
        .Wave(Root.Squash(0.05f), cycles: 4);
}
