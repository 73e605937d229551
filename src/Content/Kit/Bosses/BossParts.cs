namespace Tessivar.Content;

/// <summary>Pieces of a fight that stand apart from the boss's body: fixed spots, and figures that play once.</summary>
public static class BossParts
{
    /// <summary>The sorting order of what comes out of the rock, which hides the rest of it.</summary>
    public const int InRock = SceneryOrder.Ground - 1;

    /// <summary>The sorting order of a boss so large that it would hide the warnings of its own attacks.</summary>
    public const int BehindWarnings = InRock - 1;

    // The inside of the middle-sized arena, from the middle of its floor.
    public const float WallX = 8.25f;
    public const float CeilingY = 7.8f;

    /// <summary>A marker that stays in place however the boss beside it moves or turns.</summary>
    public static Node Spot(this Node stage, float x, float y) => stage.Add(new Node("Spot").At(x, y));

    /// <summary>A hitbox that stands on its node, or is moved by <paramref name="offset"/> from it.</summary>
    public static Node Standing(string name, Vec2 size, Enemy_Attack attack, Vec2? offset = null)
    {
        Node hitbox = Attacks.Hitbox(name, size, attack);
        hitbox.Get<BoxCollider>().Offset = offset ?? new(0, size.Y / 2);
        return hitbox;
    }

    /// <summary>Gives a node a figure that hides the node when its animation ends. Something else starts it and sets its pace.</summary>
    public static Skeleton AddBrief(this Node node, Rig rig, int order)
    {
        Skeleton figure = node.Add(rig.Skeleton(order));
        figure.Finished += () => node.Active = false;
        return figure;
    }

    /// <summary>
    /// Gives a node a figure that plays <paramref name="motion"/> whenever it is shown, in the game's own time, and hides it.
    /// </summary>
    public static Skeleton AddOneShot(this Node node, Rig rig, Motion motion, int order = EnemyOrder.Attack)
    {
        const string Animation = "once";
        Skeleton figure = node.AddBrief(rig.Animate(Animation, motion.Blend(0)), order);
        node.With(new OneShotAnimation { MySkeletonAnimation = figure, AnimationName = Animation }, new Timer_Skeleton());
        return figure;
    }

    /// <summary>A hitbox that is started under the floor and drives its own height out of it.</summary>
    public static Node Piston(string name, Vec2 size, Renderer picture) =>
        Standing(name, size, new() { DieDelete = true, CC_Struct = [Attacks.Shove(2)] })
            .With(picture, new Thrust { Distance = size.Y, OutSeconds = 0.16f, HoldSeconds = 0.3f, BackSeconds = 0.25f });

    /// <summary>A projectile that points up, sheds sparks and goes with its thrower.</summary>
    public static Node Dart(string name, Missile_All missile, float size, Sprite? sprite, Color color)
    {
        var picture = new Node("Picture", new SpriteRenderer(sprite, EnemyOrder.Attack), EnemyEffects.Embers(color));
        Node dart = Attacks.Projectile(name, missile, Vec2.One * size, picture, color);
        dart.Get<Enemy_Attack>().DieDelete = true;
        return dart;
    }

    /// <summary>
    /// Rings that close in on the node from <paramref name="radius"/> units for as long as it is shown: a gathering of power.
    /// </summary>
    public static Node Gathering(Color color, float radius) => new("Gathering",
        new ParticleEmitter(Art.Find("fx", "boss/roar"), EnemyOrder.Attack)
        {
            Rate = 6,
            WorldSpace = false,
            Lifetime = 0.55f,
            StartSize = radius,
            EndSize = 0.05f,
            StartRotation = (0, 360),
            Spin = 200,
            StartColor = color.WithAlpha(0.7f),
            FadeIn = 0.4f,
            FadeOut = 0.2f,
            Additive = true,
        });

    /// <summary>A part of a figure's sheet, such as "arr/sword".</summary>
    public static Sprite Part(string name) => Art.Find("figures", name) ?? throw new ContentException($"Art/figures has no \"{name}\".");
}
