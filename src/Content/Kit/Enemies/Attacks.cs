namespace Tessivar.Content;

/// <summary>Builds the things that hurt the hero: hitboxes, projectiles, hazards and falling debris.</summary>
public static class Attacks
{
    /// <summary>A short shove away from the hitbox.</summary>
    public static CC_Struct Shove(float strength = 3) => new(CC.Knuckback_Relative, 0.25f, strength);

    /// <summary>
    /// Makes a blow one that a roll does not escape, or one that lands again through the hurt immunity that its like has just left.
    /// </summary>
    public static Node Ignoring(this Node hitbox, DamagedType kind)
    {
        hitbox.Get<Enemy_Attack>().DamagedType = kind;
        return hitbox;
    }

    /// <summary>A box about its node.</summary>
    public static Node Hitbox(string name, Vec2 size, Enemy_Attack attack) =>
        new(name, attack, new BoxCollider { Size = size, IsTrigger = true }) { Layer = GameLayers.EnemyAttack };

    /// <summary>A projectile that a shield can stop. Draw an aimed one pointing up, and one that flies ahead pointing left.</summary>
    public static Node Projectile(string name, Missile_All missile, Vec2 size, Node picture, Color burst, params CC_Struct[] effects)
    {
        Node node = Hitbox(name, size, new() { CC_Struct = effects }).With(missile);
        node.Layer = GameLayers.Projectile;
        missile.MyBoxCollider = node.Get<BoxCollider>();
        missile.Missile = node.Add(picture);
        missile.Explosion = node.Add(EnemyEffects.Splash(burst, size.Length + 0.2f).Hidden());
        return node;
    }

    /// <summary>A projectile with a picture of Art/fx/attacks.svg and a tail of sparks.</summary>
    public static Node Shot(string picture, Missile_All missile, float size, int rgb, params CC_Struct[] effects) =>
        Projectile(picture, missile, Vec2.One * size,
            new Node("Picture", EnemyEffects.Embers(Color.Hex(rgb)), new SpriteRenderer(Hazards.Picture(picture), EnemyOrder.Attack)),
            Color.Hex(rgb), effects);

    /// <summary>What a <see cref="Missile_Trap"/> leaves on the floor. Its kind of crowd control becomes the projectile's.</summary>
    public static Node Hazard(string name, Vec2 size, Sprite? sprite, CC_Struct effect, float patience = 1.5f)
    {
        Node node = Hitbox(name, size, new() { CC_Struct = [effect] });
        BoxCollider box = node.Get<BoxCollider>();
        box.Offset = new(0, size.Y / 2);
        node.Tag = Tags.EnemyTrap;
        return node.With(new Enemy_Trap
        {
            Picture = node.Add(new SpriteRenderer(sprite, EnemyOrder.Hazard)),
            MyBoxCollider = box,
            MaxDurationTime = patience,
            CrashSpeed = 0.05f,
        });
    }

    /// <summary>A stone that hangs for <paramref name="delay"/> seconds and then falls.</summary>
    public static Node Debris(string name, Vec2 size, float delay, params Sprite[] looks)
    {
        const float LongestFallSeconds = 4;
        Node node = Hitbox(name, size, new() { TimeSecond = delay + LongestFallSeconds });
        return node.With(new DropObject
        {
            Picture = node.Add(new SpriteRenderer(looks[0], EnemyOrder.Attack)),
            MyRigidbody = node.Add(new Body { Kind = BodyKind.Static, GravityScale = 2 }),
            MyBoxCollider = node.Get<BoxCollider>(),
            MySprite = looks,
            DelayTime = delay,
            IsSpin = true,
            SpinSpeed = 3,
            AlphaSpeed = 0.05f,
        });
    }
}
