/*
 * Builds the mine's monsters and the pooled shots and hazards that go with them. For each monster
 * a Figure method draws the rig and names its animations, and a second method gives that rig, a
 * body size and a species to a MonsterBuilder, sets what its enemy needs and finishes the node as
 * a walker, swooper or rooted monster. States refer to animations by name, so the names in the two
 * methods have to agree. Nothing is cached here, so each call makes a new monster.
 */
namespace Tessivar.Content;

/// <summary>The monsters of the mine.</summary>
public static class MineMonsters
{
    /// <summary>
    /// Colours both the water shot and the blue slime, so the two change together.
    /// </summary>
    private const int Water = 0x6fc4ff;
    private const int Crystal = 0x55e6ff;
    private const int Ember = 0xffb650;

    /// <summary>
    /// Each pool is given a factory, so reading this list makes new Pool objects but builds no shot
    /// or hazard by itself.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.BlueSlimeMissile, () => Attacks.Shot("water", new Missile_Normal { FixedSpeed = 3.6f }, size: 0.28f, Water)),
        new(PoolTags.CaveSpiritSkill, () => Hazards.FallingStone("Stone", size: 0.42f, delay: 0.1f, Color.Hex(Crystal, 0.5f),
            Hazards.Picture("stone-1"), Hazards.Picture("stone-2"))),
        new(PoolTags.RockSpiritSkill, () =>
            Hazards.RockBurst("Rocks", "fx:attacks/rock-spike", new(1, 1.1f), delay: 0.9f, Color.Hex(Ember))),
    ];

    public static Rig SlimeFigure() => Blob.Build("slime", width: 74, height: 56, eyesX: 12, eyesY: -22)
        .WithBlobMotions()
        .Animate("attack", Blob.Pounce(windUp: 0.5f, reach: 60));

    public static Node Slime()
    {
        var slime = new MonsterBuilder<Monster_Slime>(MonsterIds.Slime, SlimeFigure(), body: new(0.7f, 0.55f), Species.Slime);
        // The reach is given twice on different scales: 60 in the figure's pounce, where the blob
        // is 74 wide, and 0.98 here, where the body is 0.7 by 0.55. Nothing ties the two, so a
        // longer pounce needs a longer hitbox as well.
        slime.Enemy.AttackCol = slime.Hitbox(from: 0.1f, to: 0.98f, height: 0.6f);
        return slime.Walker();
    }

    public static Rig BatFigure() => Flyer.Build("bat", middle: -20, shoulder: 10, eyes: new(2, -22))
        .WithFlyerMotions()
        .Animate("ready", Flyer.Gather(0.65f))
        .Animate("attack", Flyer.Dive());

    public static Node Bat()
    {
        var bat = new MonsterBuilder<Monster_Bat>(MonsterIds.Bat, BatFigure(), body: new(0.7f, 0.5f), Species.Bat);
        bat.Enemy.eventName = "";
        return bat.Swooper(chargeSpeed: 5.5f, bat.Die(bat.Enemy.Delete_Bat));
    }

    public static Rig BlueSlimeFigure() => Blob.Build("blue-slime", width: 82, height: 56, eyesX: 14, eyesY: -34)
        .Part("crest", 0, -48, on: "blob").Behind("blob")
        .Part("snout", 28, -21, on: "blob")
        .Sway("crest".Turn(9), 0.9f)
        .WithBlobMotions(hop: 10)
        .Animate("attack", new Motion(1.15f)
            .Key(0.55f, Ease.Out, Rig.Root.Size(1.12f, 1.3f).Shift(-8, 0), Rig.Body.Turn(-14), "snout".Size(0.6f), "eyes".Size(1.1f, 0.3f))
            .Strike(0.63f, Rig.Root.Size(0.92f, 1.35f).Shift(4, 0), Rig.Body.Turn(-16), "snout".Size(1.5f), "crest".Size(1, 0.5f))
            .Key(0.85f, Rig.Root.Squash(0.2f)));

    public static Node BlueSlime()
    {
        // The with expression makes a copy, so the spit sound does not reach the ordinary slime,
        // which uses Species.Slime itself.
        Species species = Species.Slime.Tinted(Water) with { AttackSound = SoundIds.MonsterSpit };
        var slime = new MonsterBuilder<Monster_BlueSlime>(MonsterIds.BlueSlime, BlueSlimeFigure(), body: new(0.75f, 0.6f), species);
        slime.Enemy.MissilePos = slime.Marker(0, 0.5f);
        return slime.Walker();
    }

    public static Rig StoneSlimeFigure()
    {
        // One pose for the closed shell, shared by the end of the attack, the roll and the bounce,
        // so that it stays shut from one animation to the next.
        Pose shut = Pose.Of("shell".Show(), "eyes".Fade());
        return Blob.Build("stone-slime", width: 72, height: 68, eyesX: 18, eyesY: -30)
            .Part("shell", 0, -34, on: "blob").Hidden()
            .WithBlobMotions(hop: 6)
            .Animate("attack", new Motion(0.65f)
                .Key(0.4f, Ease.Out, Rig.Root.Squash(0.18f).Shift(-12, 0), Rig.Body.Turn(-40), "eyes".Size(1.3f))
                .Key(0.65f, shut, Rig.Body.Turn(-60))
                .Wave(Rig.Root.Shift(1.5f, 0), cycles: 8))
            .Animate(Monster_StoneSlime.RollAnimation, Blob.Roll(0.45f, shut))
            .Animate(Monster_StoneSlime.BounceAnimation, new Motion(0.35f, shut).Blend(0)
                .Key(0, Rig.Root.Squash(-0.25f), Rig.Body.Turn(200))
                .Key(0.35f, Ease.Out))
            .Animate("dizzy", Blob.Dizzy(1.3f));
    }

    public static Node StoneSlime()
    {
        var slime = new MonsterBuilder<Monster_StoneSlime>(MonsterIds.StoneSlime, StoneSlimeFigure(), body: new(0.7f, 0.7f), Species.Stone);
        slime.Enemy.eventName = "";
        slime.Enemy.AttackCol = slime.RollingHitbox(Color.Hex(0xb8aac8));
        // The charge runs Attack, Roll, Bounce, Dizzy, Idle. Roll loops and has one exit, taken
        // when CrashWallFlag is set; clearing the same flag lets Bounce go on to Dizzy.
        // CoolTimeReduce is called as Dizzy ends, so the cooldown step comes after the whole chain
        // and not after the jump.
        return slime.Walker(
            new(MonsterStates.Attack, "attack") { Ends = slime.Enemy.Jump + slime.Sound(SoundIds.Roll), Then = "Roll" },
            new("Roll", Monster_StoneSlime.RollAnimation) { Loops = true, Exits = [When.Set(MonsterStates.CrashWallFlag).Go("Bounce")] },
            new("Bounce", Monster_StoneSlime.BounceAnimation)
            {
                Starts = slime.Sound(SoundIds.StoneAttack),
                Exits = [When.Clear(MonsterStates.CrashWallFlag).Go("Dizzy")],
            },
            new("Dizzy", "dizzy") { Ends = slime.Enemy.CoolTimeReduce, Then = MonsterStates.Idle });
    }

    public static Rig HellRootFigure()
    {
        const int Segments = 3;
        const float Length = 20;
        const float Taper = 0.9f;
        // Worked out from the same three constants that Build gets, so the jaw and eyes stay at
        // the top of the stalk when its segments, length or taper change.
        float neck = Stalk.Top(Segments, Length, Taper);
        Pose stance = Pose.Of(Stalk.Bend(-16, 13), "jaw".Turn(8));
        return Stalk.Build("hell-root", Segments, Length, Taper, baseWidth: 80)
            .Stamp("jaw", "jaw", 0, neck, on: Stalk.Crown).Behind(Stalk.Crown)
            .Stamp("eyes", "eyes", 24, neck - 21, on: Stalk.Crown)
            .Sway("jaw".Turn(6), 0.9f)
            .WithStalkMotions(stance)
            .Animate("attack", Stalk.Lash(stance,
                coiled: Pose.Of(Stalk.Bend(-30, -2), Stalk.Crown.Turn(8), "jaw".Turn(64)),
                struck: Pose.Of(Stalk.Bend(44, 16), "stalk-*".Shift(0, -5), Stalk.Crown.Turn(-66).Size(1.15f), "jaw".Turn(0))));
    }

    public static Node HellRoot()
    {
        var root = new MonsterBuilder<Monster_HellRoot>(MonsterIds.HellRoot, HellRootFigure(), body: new(0.6f, 1.05f), Species.Plant);
        root.Enemy.AttackCol = root.Hitbox(from: 0.15f, to: 1.25f, height: 0.85f);
        return root.Rooted();
    }

    public static Rig CaveSpiritFigure() => Spectre.Build("cave-spirit", middle: -62, eyes: new(10, -77), light: 0x1f6f8f)
        .Shadow(60).Behind("aura")
        .WithSpectreMotions()
        .Animate("attack", Spectre.Summon(windUp: 0.7f));

    public static Node CaveSpirit() =>
        new MonsterBuilder<Monster_CaveSpirit>(MonsterIds.CaveSpirit, CaveSpiritFigure(), body: new(0.65f, 1.1f), Species.Spirit).Rooted();

    /// <summary>
    /// No Animate call follows, unlike in the other figures here: the wind-up goes straight to
    /// Hulk.Build.
    /// </summary>
    public static Rig RockSpiritFigure() => Hulk.Build("rock-spirit", eyes: new(33, -79), windUp: 0.7f);

    public static Node RockSpirit()
    {
        var golem = new MonsterBuilder<Monster_RockSpirit>(MonsterIds.RockSpirit, RockSpiritFigure(),
            body: new(0.9f, 1.05f), Species.Stone);
        golem.Flourish(EnemyEffects.Dust(size: 0.7f), ahead: 0.6f);
        return golem.Walker();
    }
}
