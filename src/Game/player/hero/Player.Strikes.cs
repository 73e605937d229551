namespace Tessivar.Game;

public sealed partial class Player
{
    private const int Flakes = 100;
    private const float FlakeSeconds = 0.005f;
    private const float SnowHalfWidth = 5.2f;

    /// <summary>The lightning rune's chance of a bolt on an enemy that was just hit.</summary>
    public void LightningAttack(Enemy enemy, float percent, float coefficient)
    {
        if (All_Data.Instance.Rune_Lightning >= 1 && Rng.Rules.Range(0f, 1f) < percent)
            CallBolt(enemy, coefficient);
    }

    /// <summary>Up to <paramref name="target"/> bolts on random enemies, and at most one more than there are enemies.</summary>
    public void LightningOrb(float target, float coefficient, float distance)
    {
        var near = Enemies().FindAll(enemy => Vec2.Distance(Position, enemy.Position) <= distance);
        for (int bolts = 0; near.Count > 0 && bolts < target && bolts <= near.Count; bolts++)
            CallBolt(Rng.Rules.Pick(near), coefficient);
    }

    public void BlizzardOrb(float effectSecond, float coefficient)
    {
        PlaySound(SoundIds.Ice);
        SpawnFade(Color.White, startAlpa: 1, delay: 0, speed: 0.05f);
        Shake(0.1f, 0.2f);
        foreach (var enemy in Enemies())
        {
            Smite(enemy, Stats.TotalMagicPower, coefficient);
            if (enemy is not Monster_All { IsBoss: false, Immortal: false, Hp: > 0 } monster)
                continue;

            (monster.StunLength, monster.Stun) = (effectSecond, true);
            monster.StunAnim(effectSecond, Player_Attack.FrozenTint);
        }
        StartRoutine(SnowSpawn());
    }

    public IEnumerator<Wait> SnowSpawn()
    {
        for (int i = 0; i < Flakes; i++)
        {
            yield return Wait.Seconds(FlakeSeconds);

            // Heights count from the camera, because rooms lie at every height of the world.
            var offset = new Vec2(Rng.Decor.Range(-SnowHalfWidth, SnowHalfWidth), Rng.Decor.Range(2f, 4f));
            if (CameraPos is { } camera)
                Snow.Release(camera.Position.XY + offset, camera, Color.White);
        }
    }

    public void ExplosionOrb(string tag, float Coefficient, float Scale, Vec2 effectPos)
    {
        Cast(tag, Coefficient, SkillValues.Tammy_Effect_Unique_Id, effectPos, Vec3.One * Scale);
        Shake(0.1f, 0.1f);
    }

    /// <summary>Takes a share of what health each monster has left, and of each boss's full health.</summary>
    public void EndBook(float coefficient_Monster, float coefficient_Boss)
    {
        Shake(0.2f, 0.3f);
        SpawnFade(Color.Black, startAlpa: 0.5f, delay: 0.25f, speed: 0.05f);
        foreach (var enemy in Enemies())
        {
            float size = enemy.IsBoss ? 0.5f : 1;
            ShowEffect(PoolTags.EndBook, enemy.Position.XY + Vec2.Up * size, Vec3.One * size);
            Smite(enemy, 1 + (enemy.IsBoss ? coefficient_Boss * enemy.MaxHp : coefficient_Monster * enemy.Hp), 1);
        }
        PlaySound(SoundIds.ArtifactEndBook);
    }

    private static void Smite(Enemy enemy, float damage, float coefficient) =>
        enemy.TakeDamage(damage, coefficient, FontType.Damaged_Magic, false);

    private static Player_MagicAttack? Cast(string tag, float coefficient, string hitEffect, Vec2 position, Vec3? scale)
    {
        if (Pool.SpawnFromPool<Player_MagicAttack>(tag) is not { } hitbox)
            return null;

        (hitbox.Coefficient, hitbox.Effect_UniqueId, hitbox.Position) = (coefficient, hitEffect, position);
        hitbox.Node.LocalScale = scale ?? hitbox.Node.LocalScale;
        hitbox.Node.Active = true;
        return hitbox;
    }

    /// <summary>A copy of the room's list, from which every kill removes an entry.</summary>
    private List<Enemy> Enemies() => [.. EnemyList.Select(node => node.OrNull()?.Find<Enemy>()).OfType<Enemy>()];

    private void CallBolt(Enemy enemy, float coefficient)
    {
        Shake(0.1f, 0.2f);
        Pool.Show(PoolTags.Lightning, enemy.Position);
        Smite(enemy, Stats.TotalMagicPower, coefficient);
    }
}
