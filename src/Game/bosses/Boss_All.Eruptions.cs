namespace Tessivar.Game;

public abstract partial class Boss_All
{
    /// <summary>The angles that throw a wave straight up from the floor.</summary>
    public static readonly Vec3 Upwards = new(-90, -90, 0);

    /// <summary>The size of a pooled attack's hitbox, in units. The attack stays in the pool.</summary>
    protected static Vec2 SizeOf(string tag) => MonsterObjectPooler.Instance.SpawnFromPool(tag) is { } attack ? SizeOf(attack) : Vec2.Zero;

    protected static Vec2 SizeOf(Node hitbox) =>
        hitbox.Get<BoxCollider>().Size * new Vec2(Math.Abs(hitbox.LocalScale.X), Math.Abs(hitbox.LocalScale.Y));

    /// <summary>Warns of a pooled attack that will stand on <paramref name="foot"/>, and gives its height.</summary>
    protected float WarnOfEruption(string tag, Vec2 foot, float fadeSpeed)
    {
        Vec2 size = SizeOf(tag);
        Warn(foot + Vec2.Up * (size.Y / 2), size * Screen.PixelsPerUnit, fadeSpeed);
        return size.Y;
    }

    /// <summary>Starts an attack under the floor, facing either way, with a splash where it breaks through.</summary>
    protected void Erupt(string tag, Vec2 start, Vec2 surface)
    {
        Launch(tag, start, new Vec2(Rng.Rules.Range(0, 2) == 1 ? -1 : 1, 1));
        ShowWave(surface, Upwards, new(1, 1, 2));
        Shake(0.2f, 0.2f);
    }

    /// <summary>Puts an attack that flies along its up axis into play, turned by <paramref name="degrees"/>.</summary>
    protected Node? Shoot(string tag, Vec2 position, float degrees)
    {
        if (TakeAttack(tag) is not { } shot)
            return null;

        (shot.Position, shot.Angles) = (position, new Vec3(0, 0, degrees));
        shot.Active = true;
        return shot;
    }

    /// <summary>Sends up a harmless spore, the sign of those that are about to fall.</summary>
    protected void RaiseSpore(string sprite, Vec2 position, float degrees)
    {
        Shake(0.2f, 0.2f);
        if (MonsterObjectPooler.Instance.Show(PoolTags.RisingSpore, position) is not { } spore)
            return;

        spore.Get<SpriteRenderer>().Sprite = GameManager.Instance.MonsterAtlas.Find(sprite);
        spore.Angles = new(0, 0, degrees);
    }

    /// <summary>Lets a spore sway down from a point, no faster than <paramref name="fallSpeed"/>.</summary>
    protected Node? DropSpore(string sprite, Vec2 position, float fallSpeed)
    {
        if (Launch(PoolTags.FallingSpore, position)?.Get<Boss_HellRoot_Pattern2>() is not { } spore)
            return null;

        (spore.SporeSprite.Sprite, spore.DropGravity) = (GameManager.Instance.MonsterAtlas.Find(sprite), fallSpeed);
        return spore.Node;
    }

    /// <summary>Takes a share of the row's own health, whatever the area adds, for one body of several.</summary>
    protected void TakeShareOfHealth(float share) => MaxHp = Hp = (int)(Txt_Data.Instance.Boss[Idx].MaxHp * share);

    /// <summary>A routine that makes the boss immune for a while.</summary>
    public IEnumerator<Wait> StartImmortal(float second)
    {
        Immortal = true;
        yield return Wait.Seconds(second);
        Immortal = false;
    }
}
