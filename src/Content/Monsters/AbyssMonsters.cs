namespace Tessivar.Content;

/// <summary>The monsters of the abyss.</summary>
public static class AbyssMonsters
{
    private const int Rift = 0xff5fd2;

    public static Rig AbyssSlimeFigure() => Blob.Build("abyss-slime", width: 108, height: 74, eyesX: 19, eyesY: -39)
        .Glow("aura", 0, -36, radius: 85, 0x8a2f9a).Behind("blob")
        .Stamp("shard-high", "shard", -6, -96, turn: 12)
        .Stamp("shard-low", "shard", -64, -48, turn: -20, size: 0.75f)
        .Sway("shard-high".Shift(0, 4).Turn(10), 1.7f)
        .Sway("shard-low".Shift(0, 4).Turn(-12), 1.3f)
        .WithBlobMotions(hop: 10)
        .Animate("attack", Blob.Slam(windUp: 0.45f, height: 95));

    public static Node AbyssSlime()
    {
        const float Reach = 1.2f;
        Species species = Species.Slime.Tinted(Rift);
        var slime = new MonsterBuilder<Monster_AbyssSlime>(MonsterIds.AbyssSlime, AbyssSlimeFigure(), body: new(1, 0.75f), species);
        slime.Enemy.AttackCol = slime.Hitbox(from: -Reach, to: Reach, height: 0.5f, Attacks.Shove());
        slime.Enemy.Effect = slime.Attach(EnemyEffects.Shockwave(Color.Hex(Rift), Reach).Hidden());
        return slime.Walker();
    }
}
