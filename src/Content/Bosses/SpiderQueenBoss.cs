/*
 * Builds the spider queen's fight and the pools for her shot and the web patch it leaves. She
 * waits in Away until AppearTrigger, descends, and enters the calm phase. Phase is called twice to
 * make an idle state with three patterns, once calm and once quicker under suffixed names, and
 * Rage joins the two. Nothing leads back from the raging phase to the calm one, since its patterns
 * return to its own idle.
 */
namespace Tessivar.Content;

/// <summary>The spider queen's fight. She keeps the right end of her room and never turns, for her webs fly left.</summary>
public static class SpiderQueenBoss
{
    /// <summary>
    /// Ties three places together: the pool, the patch built for it, and the shot's TrapTag. They
    /// must agree for a shot to leave its patch.
    /// </summary>
    private const string PatchTag = "Boss_SpiderQueen_Web";
    private const string Calm = Boss_SpiderQueen.CalmState;
    private const string Raging = "Idle_Berserk";

    /// <summary>Degrees below the level.</summary>
    private const float ShotSlope = 18;

    public static IEnumerable<Pool> Pools => [new(PoolTags.SpiderQueenShot, Shot), new(PatchTag, Patch)];

    public static Node SpiderQueen()
    {
        var queen =
            new BossBuilder<Boss_SpiderQueen>(BossIds.SpiderQueen, QueenSpiderRig.Figure(), new(4, 3.6f), Species.Spider, patterns: 3);
        Boss_SpiderQueen boss = queen.Enemy;
        boss.LastBoss = true;

        // Her corpse has no collider, and would fall through the floor.
        queen.Float();
        // Eight wide but centred 0.4 ahead of her, so it covers the ground behind her as well.
        boss.PatternCol_1 = queen.Hitbox(from: -3.6f, to: 4.4f, height: 1.5f, Attacks.Shove());
        boss.Pattern1_Pos = queen.Marker(3.3f, 1.1f);
        boss.Pattern2_Pos = [queen.Marker(1.8f, 1.3f), queen.Marker(1.8f, 2.2f), queen.Marker(1.8f, 3.1f)];
        boss.Pattern3Pos = [queen.Marker(3.6f, 2.5f), queen.Marker(9.6f, 3.5f)];
        boss.Pattern3_RedSpiderPos = [queen.Marker(5, 5), queen.Marker(8, 5)];
        return queen.Build(
        [
            new("Away", QueenSpiderRig.Away()) { Exits = [When.Trigger(Boss_SpiderQueen.AppearTrigger).Go("Appear")] },
            Appear(queen),
            .. Phase(queen, Calm, suffix: "", pace: 1),
            Rage(queen),
            .. Phase(queen, Raging, Boss_SpiderQueen.BerserkSuffix, pace: 1.2f),
            queen.Death(delete: boss.Delete),
        ]);
    }

    private static Move Appear(BossBuilder<Boss_SpiderQueen> queen)
    {
        // Played at 0.45 and at 2, the moments when Descent brings her down on the floor. These
        // times are copied by hand, so a change to that motion has to be repeated here. The dust
        // lies 3.3 ahead, matching the 330 by which the figure is shifted.
        Action thud = queen.Sound(SoundIds.BossThud) + (() => queen.Enemy.Shake(0.5f, 0.3f));
        Action shriek = queen.Show(BossEffects.Roar(queen.Species.Remains, 4), ahead: 4.2f, up: 3.4f) + queen.Sound(SoundIds.BossRoar);
        return new("Appear", QueenSpiderRig.Descent())
        {
            Events = [(0.45f, thud + queen.Show(EnemyEffects.Dust(3), ahead: 3.3f)), (0.8f, shriek), (2, thud)],
            Then = Calm,
        };
    }

    private static Move Rage(BossBuilder<Boss_SpiderQueen> queen)
    {
        Boss_SpiderQueen boss = queen.Enemy;
        Motion rage = new Motion(2.2f).Key(0.5f, GreatSpider.Sprawled * 0.5f).Key(0.7f, Ease.Out, QueenSpiderRig.Shriek).Hold(1.8f)
            .Wave(Rig.Body.Shift(3, 0), cycles: 24);
        // The skin changes at 0.6, in the middle of the spring from the low pose at 0.5 to the
        // shriek at 0.7, where the movement covers the swap.
        return new("Berserk", rage)
        {
            Events =
            [
                (0.6f, queen.Roar() + (() => boss.MySkeletonAnimation.Skin = QueenSpiderRig.BerserkSkin)),
                (1, () => boss.SpawnSpider_Decided(MonsterIds.BlackSpider)),
            ],
            Then = Raging,
        };
    }

    /// <summary>An idle state and the three patterns that start from it, <paramref name="pace"/> times as quick.</summary>
    private static Move[] Phase(BossBuilder<Boss_SpiderQueen> queen, string idle, string suffix, float pace)
    {
        Boss_SpiderQueen boss = queen.Enemy;
        // The trigger helper counts from 0, hence number - 1. Dividing by pace shortens the move:
        // at 1.2 the 1.6 second spit takes about 1.33 seconds and the 2 second summon about 1.67.
        Move Pattern(int number, Motion motion, Action? starts = null) => new(EnemyStates.PatternTrigger(number - 1) + suffix, motion)
        {
            Seconds = motion.Seconds / pace,
            Starts = starts,
            Ends = queen.EndOf(number),
            Then = idle,
        };

        // Keeps the builder's conditions but sends them to this phase's own copies. The suffix
        // must be the same one that Pattern appends, or the targets would name no state.
        Transition[] toPatterns = [.. queen.ToPatterns.Select(way => way.Condition.Go(way.Target + suffix))];
        Motion summon =
            new Motion(2).Key(0.6f, Rig.Body.Shift(0, 20), Spider.Abdomen.Size(1.12f)).Strike(0.8f, QueenSpiderRig.Shriek).Hold(1.5f);
        return
        [
            new(idle, "idle")
            {
                // Each entry into idle runs BerserkCheck and then SpiderSpawnSetting. Only the
                // calm idle has the way to Berserk, so the rage cannot be entered a second time.
                Loops = true,
                Starts = (Action)boss.BerserkCheck + boss.SpiderSpawnSetting,
                Exits = idle == Calm ? [When.Trigger(Boss_SpiderQueen.BerserkTrigger).Go("Berserk"), .. toPatterns] : toPatterns,
            },
            Pattern(1, GreatSpider.Claw(), () => boss.Warning_Pattern1(speed: 1.5f * pace)),
            Pattern(2, GreatSpider.Spit(0.9f, seconds: 1.6f), queen.Sound(SoundIds.SpiderAttack)),
            Pattern(3, summon),
        ];
    }

    private static Node Shot()
    {
        var missile = new Missile_Trap { TrapTag = PatchTag, AngleMaintain = true };
        Node shot = Attacks.Projectile(PoolTags.SpiderQueenShot, missile, new(0.45f, 0.45f), NestBosses.SpinningWeb(), Color.White,
            new CC_Struct(CC.Slowed, 1.5f, 30));
        shot.Get<Enemy_Attack>().Coefficient = 0.6f;
        // A shot flying left and turned 18 degrees anticlockwise heads downwards: the direction
        // (-1, 0) becomes about (-0.95, -0.31).
        shot.LocalAngles = new(0, 0, ShotSlope);
        return shot;
    }

    private static Node Patch()
    {
        // Weaker than the shot that lays it, with a coefficient of 0.25 against 0.6.
        Node patch = Attacks.Hazard(PatchTag, new(0.9f, 0.3f), Art.Find("fx", "boss/web-patch"), new(CC.Slowed, 1.2f, 30), patience: 6);
        Enemy_Attack attack = patch.Get<Enemy_Attack>();
        (attack.Coefficient, attack.TimeSecond, attack.DieDelete) = (0.25f, 5, true);
        return patch;
    }
}
