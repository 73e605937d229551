namespace Tessivar.Content;

/// <summary>The spider queen's figure, for her fight and for the story.</summary>
public static class QueenSpiderRig
{
    public const string BerserkSkin = "berserk";

    private const string Root = Rig.Root;

    /// <summary>Ahead of her place, where the camera of her entrance looks.</summary>
    private const float StageOffset = 330;

    public static Pose Shriek { get; } =
        Pose.Of(GreatSpider.Reared, Spider.Head.Turn(-10), Spider.Fangs.Turn(-40), "arm".Turn(-130).Shift(-20, 0));

    public static Rig Figure() => Spider.Build("spider-queen", hip: -140, spread: 55, eyes: new(122, -322), fangs: new(128, -236))
        .Part("arm", 72, -240, on: Spider.Head)
        .Stamp("thread", "thread", -60, -250).Hidden().Behind(Spider.Abdomen)
        .Sway("arm".Turn(5), 1.6f)
        .Skin(BerserkSkin, (Spider.Abdomen, "abdomen-berserk"), ("eyes", "eyes-berserk"))
        .Animate("idle", GreatSpider.Idle(1.7f))
        .Animate("walk", GreatSpider.Walk(0.7f))
        .Animate("run", GreatSpider.Walk(0.4f))
        .Animate("hurt", Spider.Hurt().Key(0.1f, Spider.Head.Turn(-14), "arm".Turn(-40)))
        .Animate("die", Collapse());

    /// <summary>Unseen, until her entrance.</summary>
    public static Motion Away() => new Motion(1, Root.Fade(), "shadow".Fade()).Blend(0);

    /// <summary>Down a thread into the middle of the room, a shriek, and a leap back to her place.</summary>
    public static Motion Descent() => new Motion(Boss_SpiderQueen.DropSeconds + 0.3f).Blend(0)
        .Key(0, Root.Shift(StageOffset, -750), "thread".Show(), Spider.Legs(-30, -30), "shadow".Shift(StageOffset, 0).Fade())
        .Key(0.45f, Ease.In, Root.Shift(StageOffset, 0), "thread".Show(), Spider.Legs(20, 20), "shadow".Shift(StageOffset, 0))
        .Key(0.55f, Ease.Out, Root.Shift(StageOffset, 0).Squash(0.16f), "shadow".Shift(StageOffset, 0))
        .Key(0.85f, Ease.Out, Shriek, Root.Shift(StageOffset, -44), "shadow".Shift(StageOffset, 0))
        .Hold(1.55f)
        .Key(1.8f, Root.Shift(StageOffset / 2, -130), Spider.Legs(25, 25), "shadow".Shift(StageOffset / 2, 0))
        .Key(2, Ease.In, Root.Squash(0.12f));

    /// <summary>She does not fade: her body stays in the room.</summary>
    private static Motion Collapse() => new Motion(1.8f).Blend(0.03f)
        .Key(0.15f, Ease.Out, Shriek)
        .Key(BossMotions.BurstTime, Shriek * 1.1f)
        .Key(BossMotions.BurstTime + 0.3f, Ease.In, GreatSpider.Sprawled, Spider.Head.Turn(48), "arm".Turn(10), "eyes".Size(1, 0.1f))
        .Stay();
}
