namespace Tessivar.Content;

/// <summary>The entrance and the death, which fit any boss's rig.</summary>
public static class BossMotions
{
    public const float RoarTime = 0.95f;
    public const float BurstTime = 1.1f;

    private const string Root = Rig.Root;

    /// <summary>It lasts until the hero has control again.</summary>
    public static Motion Entrance(Pose roar, Pose stance) => new Motion(2.2f, stance).Blend(0)
        .Key(0, Root.Size(1.25f, 0.1f).Fade(), "shadow*".Fade())
        .Key(0.35f, Ease.Out, Root.Squash(-0.14f))
        .Key(0.55f, Root.Squash(0.04f))
        .Key(RoarTime - 0.1f, Root.Squash(0.12f))
        .Key(RoarTime + 0.05f, Ease.Out, roar)
        .Key(1.2f, roar * 0.88f)
        .Key(1.35f, roar * 1.05f)
        .Key(1.5f, roar * 0.9f)
        .Key(1.7f, roar);

    /// <summary>Shudders in <paramref name="agony"/>, sinks into <paramref name="fallen"/> and fades.</summary>
    public static Motion Death(Pose agony, Pose fallen) => new Motion(2.1f, "eyes*".Size(1.1f, 0.25f)).Blend(0.03f)
        .Key(0.15f, Ease.Out, agony)
        .Key(BurstTime, agony * 1.15f)
        .Key(BurstTime + 0.25f, Ease.In, fallen)
        .Hold(1.7f)
        .Hold(2.1f, Root.Fade(), "shadow*".Fade())
        .Wave(Rig.Body.Shift(2.5f, 0), cycles: 24);
}
