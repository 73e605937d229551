/*
 * Builds the ten pet figures and the one Pet component that can wear any of them. Floater is the
 * common recipe: each model passes its own places, stroke and beat, and gets the same part names
 * and the same "idle" and "attack" motions. That sameness lets Build make a single graph from the
 * first model and hand the Pet the data of them all.
 */
namespace Tessivar.Content;

/// <summary>The ten pets. Each is a trunk, eyes and one limb that flaps, paddles or drifts, and all share one state machine.</summary>
public static class Pets
{
    private const string Limb = "limb";
    private const string Trunk = "trunk";

    /// <summary>By the number in a pet's id, from 1.</summary>
    public static Rig[] Models => [Mole(), Canary(), Moth(), Golem(), Bat(), Spider(), Mushroom(), Slime(), Wisp(), Princess()];

    public static Rig Mole() => Floater("mole", limb: new(-8, 10), eyes: new(4, -5), Limb.Turn(25), beat: 0.7f, isLimbInFront: true);

    public static Rig Canary() => Floater("canary", limb: new(-4, 5), eyes: new(6, -5), Limb.Turn(45), beat: 0.24f, isLimbInFront: true);

    public static Rig Moth() => Floater("moth", limb: new(-8, 2), eyes: new(7, -6), Limb.Size(1.35f, 1).Turn(12), beat: 0.2f);

    /// <summary>
    /// The limb slides instead of turning, at the slowest beat of the ten.
    /// </summary>
    public static Rig Golem() => Floater("golem", limb: new(-18, 6), eyes: new(7, -1), Limb.Shift(1, 5), beat: 1.6f, glow: 0x55e6ff);

    public static Rig Bat() => Floater("bat", limb: new(-12, 2), eyes: new(4, -3), Limb.Turn(38), beat: 0.3f);

    public static Rig Spider() => Floater("spider", limb: new(0, 10), eyes: new(12, 4), Limb.Turn(14), beat: 0.45f);

    public static Rig Mushroom() =>
        Floater("mushroom", limb: new(-12, 9), eyes: new(4, 8), Pose.Of(Limb.Turn(30), Trunk.Turn(6)), beat: 0.9f);

    /// <summary>
    /// The skin pairs the trunk part with the picture of the same name.
    /// </summary>
    public static Rig Slime() =>
        Floater("slime", limb: new(-18, -6), eyes: new(7, 1), Pose.Of(Limb.Shift(0, 4), Trunk.Squash(0.09f)), beat: 0.8f)
        .Skin("green", (Trunk, Trunk));

    public static Rig Wisp() =>
        Floater("wisp", limb: new(-16, 6), eyes: new(2, 5), Pose.Of(Limb.Turn(18), Trunk.Turn(7)), beat: 1.2f, glow: 0x55e6ff);

    public static Rig Princess() =>
        Floater("princess", limb: new(-20, 8), eyes: new(7, 1), Pose.Of(Limb.Turn(16), Trunk.Squash(0.06f)), beat: 1, glow: 0xff8ac8);

    /// <summary>The hero's pet, hidden until the item model shows it.</summary>
    public static Pet Build()
    {
        // Models builds ten new rigs whenever it is read, so it is read once here. The skeleton,
        // the graph and the data list then come from the same instances.
        Rig[] models = Models;
        // Behind the townsfolk as well as the hero, so that it never flies across the face of someone he meets.
        var skeleton = models[0].Skeleton(NpcTemplate.FigureOrder - 1);
        // Idle loops until the attack trigger fires, and the attack then plays and falls back to
        // Idle. AttackSignal is at once the trigger, the move's name and its tag, so the three
        // cannot drift apart.
        var graph = models[0].Graph(skeleton, speed: null,
            new Move("Idle", "idle") { Loops = true, Exits = [When.Trigger(Pet.AttackSignal).Go(Pet.AttackSignal)] },
            new Move(Pet.AttackSignal, "attack") { Tag = Pet.AttackSignal, Then = "Idle" });
        return new Node("Pet", skeleton, new StateMachine { Graph = graph }).Hidden().Add(new Pet
        {
            MySkeletonAnimation = skeleton,
            Models = [.. models.Select(model => model.Data)],
            eventName = Motion.HitEvent,
        });
    }

    /// <summary>
    /// The stroke may move the trunk as well as the limb, as it is a whole pose. Without a glow no
    /// halo is added.
    /// </summary>
    private static Rig Floater(string name, Vec2 limb, Vec2 eyes, Pose stroke, float beat, bool isLimbInFront = false, int? glow = null)
    {
        var rig = new Rig($"pet-{name}");
        if (glow is { } light)
            rig.Glow("halo", 0, 0, radius: 52, light);
        // Eyes and limb hang on the trunk, so a stroke that turns or squashes the trunk carries
        // them along.
        rig.Part(Trunk, 0, 0).Eyes(eyes.X, eyes.Y, on: Trunk).Part(Limb, limb.X, limb.Y, on: Trunk);
        // Behind acts on the part added last, so this must directly follow the limb's Part call.
        // Another part slipped in between would be moved instead.
        if (!isLimbInFront)
            rig.Behind(Trunk);
        // The attack climbs to (20, -50) by 0.2, then dives to (70, 60) by the strike at 0.32: 50
        // forward and 110 down in 0.12 seconds. The last key is at 0.48, which leaves 0.22 seconds
        // to return before the motion ends at 0.7.
        return rig.Sway(stroke, beat)
            .Animate("idle", new Motion(1.8f).Wave(Rig.Root.Shift(0, 5)).Wave(Rig.Body.Turn(4), lag: 0.25f))
            .Animate("attack", new Motion(0.7f)
                .Key(0.2f, Ease.Out, Rig.Root.Shift(20, -50).Squash(-0.2f), Rig.Body.Turn(-20))
                .Strike(0.32f, Rig.Root.Shift(70, 60).Size(1.7f, 1.1f), "eyes".Size(1.1f, 0.25f))
                .Key(0.48f, Ease.Out, Rig.Root.Shift(45, 5).Squash(-0.12f)));
    }
}
