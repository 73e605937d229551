namespace Tessivar.Content;

/// <summary>The slimes that roll and slam.</summary>
public static class SlimeBosses
{
    private const string Idle = "Idle";

    public static IEnumerable<Pool> Pools => [new(PoolTags.BossSlimeMissile, Missile)];

    public static Rig SlimeFigure() => SlimeRig.Build("glutton-slime", new(260, 220), eyes: new(54, -120), Boss_Slime.CrashAnimation)
        .Animate(SlimeRoll.LeapAnimation, SlimeRig.Leap(0.5f));

    public static Node Slime()
    {
        var slime = new BossBuilder<Boss_Slime>(BossIds.Slime, SlimeFigure(), body: new(2.2f, 2), Species.Slime, patterns: 2);
        Boss_Slime boss = slime.Enemy;
        boss.MyRigidbody.GravityScale = 1;
        boss.PatternPos_1 = slime.Marker(1.4f, 1.1f);
        boss.PatternCol =
        [
            RollHitbox(slime, new(1.6f, 1.4f)).With(BossEffects.Wake(slime.Species.Remains, new(1, 0.2f)).At(0, -0.6f)),
            slime.Hitbox(from: -1.6f, to: 1.6f, height: 1.3f, Attacks.Shove()),
        ];
        slime.Flourish(EnemyEffects.Shockwave(slime.Species.Remains, reach: 1.9f));
        return slime.Build(
        [
            slime.Entrance(SlimeRig.Roar),
            slime.Idle(then: "Walk"),
            slime.Walk(),
            .. Roll(slime, boss.Pattern1_Jump, boss.Pattern1_Drop, Boss_Slime.CrashAnimation),
            slime.Pattern(2, Blob.Slam(windUp: 0.7f, height: 170), (0.5f, boss.WarnningSpawn_Pattern2)),
            slime.Death(),
        ]);
    }

    /// <summary>Pattern 1: it crouches, hops, rolls until it crashes, and lies open to blows.</summary>
    private static Move[] Roll<T>(BossBuilder<T> slime, Action jump, Action drop, string crash) where T : Boss_All, new() =>
    [
        new("Pattern1", SlimeRig.Crouch(0.7f)) { Starts = slime.Sound(SoundIds.SlimeAttack), Ends = jump, Then = "Pattern1_Hop" },
        new("Pattern1_Hop", SlimeRoll.LeapAnimation) { Ends = drop, Then = "Pattern1_Roll" },
        new("Pattern1_Roll", SlimeRoll.RollAnimation) { Loops = true, Exits = [When.Set(SlimeRoll.CrashFlag).Go("Pattern1_Crash")] },
        new("Pattern1_Crash", crash) { Loops = true, Exits = [When.Clear(SlimeRoll.CrashFlag).Go("Pattern1_Dazed")] },
        new("Pattern1_Dazed", SlimeRig.Dazed) { Laps = 2, Ends = slime.EndOf(1), Then = Idle },
    ];

    private static Node RollHitbox<T>(BossBuilder<T> slime, Vec2 size) where T : Boss_All, new() =>
        slime.Hitbox(new Rect(-size.X / 2, 0, size.X, size.Y), new() { DieDelete = true, CC_Struct = [Attacks.Shove()] });

    private static Node Missile() => Attacks.Projectile(PoolTags.BossSlimeMissile, new Missile_Normal { FixedSpeed = 5.5f }, new(0.6f, 0.55f),
        BossEffects.Picture("slime-wave"), Species.Slime.Remains);
}
