namespace Tessivar.Content;

/// <summary>The pieces that artifacts' and skills' effects are put together from.</summary>
public static class SpellKit
{
    private const int Order = HeroEffects.Order;

    /// <summary>How opaque a piece that lies over the hero may be.</summary>
    private const float OverHeroAlpha = 0.5f;

    /// <summary>An effect that hides itself after some seconds.</summary>
    public static Node Brief(string name, float seconds, params IEnumerable<Node> parts) =>
        new Node(name, new Player_Effect { Second = seconds }) { Layer = GameLayers.Effect }.With(parts);

    /// <summary>Makes an effect a magic hitbox for <paramref name="seconds"/>; at 0, for as long as it shows.</summary>
    public static Node Hurting(this Node effect, Rect reach, float seconds = 0.12f)
    {
        effect.Layer = GameLayers.Attack;
        return effect.With(
            BoxCollider.Covering(reach, isTrigger: true),
            new Player_MagicAttack { Magic = true, TimeSecond = seconds, OnlyCollider = true });
    }

    /// <summary>Draws a piece behind the hero, so that it does not hide him.</summary>
    public static Node BehindHero(this Node piece)
    {
        foreach (var renderer in piece.AllBelow<Renderer>(includeInactive: true))
            renderer.SortingOrder = Player.SortingOrder - 1;
        return piece;
    }

    /// <summary>Draws a piece that lies over the hero see-through, so that he shows through it.</summary>
    public static Node OverHeroLightly(this Node piece)
    {
        foreach (var renderer in piece.AllBelow<Renderer>(includeInactive: true))
            renderer.Tint = renderer.Tint.WithAlpha(OverHeroAlpha);
        return piece;
    }

    public static Node Sounding(this Node effect, string sound) => effect.With(new PlaySound_Active { Unique_Id = sound });

    public static Node Swell(string picture, Color color, float seconds, float from, float to, float sweep = 0) =>
        HeroEffects.Swell(picture, color, seconds, Vec2.One * from, Vec2.One * to, sweep);

    /// <summary>A soft light, <paramref name="width"/> units across, that flares and dies.</summary>
    public static Node Flare(Color color, float width, float seconds = 0.35f)
    {
        var light = new SpriteRenderer(HeroEffects.Basic("glow"), Order - 1) { Color = color, Additive = true };
        var size = Vec2.One * (width / 2);
        return new("Flare", light, new Flourish(light, seconds) { StartScale = size * 0.65f, EndScale = size });
    }

    /// <summary>Lays a round picture flat on the ground.</summary>
    public static Node OnGround(Node picture) => new Node("Ground") { LocalScale = new(1, 0.24f, 1) }.With(picture);

    /// <summary>Particles thrown in all directions, which slow down and fade.</summary>
    public static ParticleEmitter Spray(Sprite? sprite, Color color, int count, float speed) => new(sprite, Order)
    {
        Burst = count,
        Speed = (speed * 0.35f, speed),
        Drag = 3.5f,
        Lifetime = (0.35f, 0.7f),
        StartSize = (0.8f, 1.4f),
        EndSize = 0.4f,
        FacesVelocity = true,
        StartColor = color,
    };

    /// <summary>Things tossed up, which tumble back down.</summary>
    public static ParticleEmitter Fountain(Sprite? sprite, Color color, int count, float speed) => new(sprite, Order)
    {
        Burst = count,
        Direction = (45, 135),
        Speed = (speed * 0.5f, speed),
        Gravity = 18,
        Lifetime = (0.5f, 0.85f),
        StartSize = (0.8f, 1.3f),
        Spin = (-400, 400),
        FadeOut = 0.25f,
        StartColor = color,
    };

    /// <summary>Upright particles that drift up around a figure: a burst at once, then <paramref name="rate"/> a second.</summary>
    public static Node Rising(Sprite? sprite, Color color, int burst, float rate = 0) => Particles(new ParticleEmitter(sprite, Order)
    {
        Burst = burst,
        Rate = rate,
        Area = new(1.3f, 0.9f),
        Direction = (82, 98),
        Speed = (0.7f, 1.9f),
        Lifetime = (0.5f, 0.85f),
        StartSize = (0.7f, 1.2f),
        EndSize = 0.6f,
        FadeIn = 0.15f,
        StartColor = color,
    }).At(0, 0.45f);

    public static Node Particles(params ParticleEmitter[] emitters) => new("Particles", emitters);
}
