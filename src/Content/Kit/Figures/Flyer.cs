namespace Tessivar.Content;

/// <summary>The rig and stock motions of anything with two wings, seen from the front.</summary>
/// <remarks>The sheet has "trunk" and "eyes" drawn in place, and a "wing" drawn from a shoulder at (0, 0) to the right.</remarks>
public static class Flyer
{
    private const string Root = Rig.Root;
    private const string Body = Rig.Body;

    /// <param name="middle">The height (negative) of the trunk's centre and of the shoulders.</param>
    public static Rig Build(string sheet, float middle, float shoulder, Vec2 eyes) => new Rig(sheet, middle)
        .Stamp("wing-back", "wing", -shoulder, middle, mirror: true)
        .Stamp("wing-front", "wing", shoulder, middle)
        .Part("trunk", 0, middle)
        .Eyes(eyes.X, eyes.Y, on: "trunk");

    /// <summary>Gives the rig "idle", "walk", "hurt" and "die".</summary>
    public static Rig WithFlyerMotions(this Rig rig, float beat = 0.36f) => rig
        .Animate("idle", Hover(beat * 1.25f))
        .Animate("walk", Hover(beat, lean: 10))
        .Animate("hurt", Hurt())
        .Animate("die", Drop());

    /// <summary>Raises both wings; below 0 they are lowered.</summary>
    public static Pose Wings(float degrees) => Pose.Of("wing-front".Turn(-degrees), "wing-back".Turn(degrees));

    public static Motion Hover(float seconds = 0.45f, float lean = 0) => new Motion(seconds, Body.Turn(lean))
        .Wave(Wings(38))
        .Wave("wing*".Size(1, 1.18f), lag: 0.25f)
        .Wave(Root.Shift(0, 4), lag: 0.1f);

    /// <summary>Draws back with quivering wings, before a dive.</summary>
    public static Motion Gather(float seconds = 0.5f) => new Motion(seconds)
        .Key(seconds * 0.6f, Ease.Out, Body.Turn(-18).Shift(-10, -8), Wings(52), "eyes".Size(1.35f))
        .Stay()
        .Wave(Wings(7), cycles: 6);

    public static Motion Dive() => new Motion(0.2f, Body.Turn(62).Squash(-0.12f), Wings(-58), "wing*".Size(0.8f)).Wave(Wings(6));

    public static Motion Hurt() => new Motion(0.4f, Body.Turn(-18), Wings(-30), "eyes".Size(1.1f, 0.3f)).Blend(0.03f)
        .Wave(Wings(12), cycles: 2);

    public static Motion Drop() => new Motion(0.65f, "eyes".Size(1.1f, 0.3f)).Blend(0.03f)
        .Key(0.15f, Ease.Out, Root.Shift(-6, -14), Body.Turn(-40), Wings(45))
        .Key(0.65f, Ease.In, Root.Shift(-18, 46).Fade(), Body.Turn(-230).Size(0.7f), Wings(-60));
}
