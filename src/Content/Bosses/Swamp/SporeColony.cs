/*
 * Builds a boss that splits: one spore, two children and four grandchildren, seven enemies made up
 * front under a single colony node. Build starts the recursion in Spore, which makes one enemy,
 * sizes it from Looks, and calls itself twice for the next generation until the table ends. The
 * rules component of a parent holds its children in ChildSpore, and a call to Dead_PoisonSpore is
 * timed from the start of its death move.
 */
namespace Tessivar.Content;

/// <summary>The spore elite: a puffball, its two young and their four.</summary>
public static class SporeColony
{
    private const string Body = Rig.Body;
    /// <summary>
    /// The radius at which the figure is drawn at its normal scale. Spore divides by it to fit the
    /// picture to the body: 1.1 / 1.06 enlarges the mother by about 1.04, and 0.48 / 1.06 shrinks a
    /// sprout to about 0.45.
    /// </summary>
    private const float DrawnRadius = 1.06f;
    private const int Spouts = 4;

    /// <summary>By generation.</summary>
    private static readonly (float Radius, string? Cap)[] Looks = [(1.1f, null), (0.72f, "cap-young"), (0.48f, "cap-sprout")];

    /// <summary>Steps to every height at which a spore may drift.</summary>
    public static (float X, float Y, int Tiles)[] Platforms =>
        [(-5.2f, 1.8f, 4), (5.2f, 1.8f, 4), (-1.9f, 3.6f, 3), (1.9f, 3.6f, 3), (-5.2f, 5.4f, 4), (5.2f, 5.4f, 4)];

    private static Pose Puffed =>
        Pose.Of(Body.Size(1.16f), "mouth".Size(0.5f), "spouts".Size(0.86f), "eyes".Size(1.15f), "halo".Size(1.3f));
    private static Pose Spent => Pose.Of(Body.Size(0.92f), "mouth".Size(1.1f, 1.5f), "spouts".Size(1.2f), "cap".Shift(0, -22));

    public static Rig Figure() => new Rig("spore-mother")
        .Glow("halo", 0, 0, radius: 200, 0xa6d93c)
        .Stamp("thread-1", "thread", -48, 88)
        .Stamp("thread-2", "thread", 50, 86, mirror: true, size: 0.85f)
        .Part("spouts", 0, 0)
        .Part("ball", 0, 0)
        .Eyes(22, -4)
        .Part("mouth", 24, 48)
        .Part("cap", 0, -60)
        .Ambient(new Motion(1.5f).Wave("thread-1".Turn(14)).Wave("thread-2".Turn(14), lag: 0.3f))
        .Skin("cap-young", ("cap", "cap-young"))
        .Skin("cap-sprout", ("cap", "cap-sprout"))
        .Animate("idle", new Motion(1.3f).Wave(Body.Squash(0.04f)).Wave("cap".Turn(4).Shift(0, 3), lag: 0.2f))
        .Animate("die", BossMotions.Death(Puffed, Pose.Of(Body.Size(1.5f).Fade())));

    public static Node Build()
    {
        var colony = new Node("Spore colony");
        Spore(colony, generation: 1, heading: 1);
        return colony;
    }

    /// <summary>Adds a spore and all that descend from it. They lie side by side, for a parent is hidden when it dies.</summary>
    private static Node Spore(Node colony, int generation, float heading)
    {
        (float radius, string? cap) = Looks[generation - 1];
        // The body is a square of twice the radius, so its sides are 2.2, 1.44 and 0.96 by
        // generation. Figure is called anew for each spore, which gives each its own rig.
        var spore = new BossBuilder<Boss_PoisonSpore>(BossIds.PoisonSpore, Figure(), Vec2.One * (radius * 2), Species.Plant, 1);
        Boss_PoisonSpore rules = spore.Enemy;
        spore.Float();
        // A heading of -1 mirrors the spore, so the two children of one parent face opposite ways.
        colony.Add(spore.Node).LocalScale = new Vec2(heading, 1);
        Skeleton figure = rules.MySkeletonAnimation;
        (figure.Scale, figure.Offset, figure.Skin) = (figure.Scale * (radius / DrawnRadius), new(0, radius), cap);
        (rules.Num, rules.RayPos) = (generation, [spore.Marker(0, radius)]);
        // Four spouts stand at 0, 90, 180 and 270 degrees.
        rules.MissilePos = [.. Enumerable.Range(0, Spouts).Select(i => Spout(spore, radius, i * 360f / Spouts))];
        // This test ends the recursion: the third generation equals the length of Looks and gets
        // no children. A further row in Looks would add a generation of eight.
        if (generation < Looks.Length)
            rules.ChildSpore = [Spore(colony, generation + 1, heading: 1), Spore(colony, generation + 1, heading: -1)];

        Move[] life =
        [
            new(BossBuilder<Boss_PoisonSpore>.IdleState, "idle") { Tag = EnemyStates.WalkTag, Loops = true, Exits = spore.ToPatterns },
            spore.Pattern(1, Volleys()),
            spore.Death(starts: () => rules.CallAfter(BossMotions.BurstTime, rules.Dead_PoisonSpore)),
        ];
        // Only the mother has an entrance, placed before the shared moves; her descendants begin
        // with the idle move.
        return spore.Build(generation == 1 ? [spore.Entrance(Spent), .. life] : life);
    }

    private static Node Spout(BossBuilder<Boss_PoisonSpore> spore, float radius, float angle)
    {
        // The spouts sit at half the radius from the body's middle, which is itself one radius up.
        // At angle 0 and radius 1.1 the marker is at height 1.1 + 0.55 = 1.65.
        Vec2 rim = Vec2.Up.Rotated(angle) * (radius * 0.5f);
        Node spout = spore.Marker(-rim.X, radius + rim.Y);
        spout.LocalAngles = new(0, 0, angle);
        return spout;
    }

    /// <summary>
    /// Three puffs, at 0.7, 1.2 and 1.7 seconds, with the drawn spouts turned by 0, 30 and 60
    /// degrees. Only the first is a Strike; the other two are plain keys.
    /// </summary>
    private static Motion Volleys() => new Motion(2.4f)
        .Key(0.6f, Ease.Out, Puffed)
        .Strike(0.7f, Spent)
        .Key(1.1f, Puffed, "spouts".Turn(30))
        .Key(1.2f, Ease.In, Spent, "spouts".Turn(30))
        .Key(1.6f, Puffed, "spouts".Turn(60))
        .Key(1.7f, Ease.In, Spent, "spouts".Turn(60));
}
