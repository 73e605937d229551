/*
 * Builds the abyss's monsters in pairs of methods: one returns a Rig with the parts and named
 * motions of a figure, the other hands that rig to a MonsterBuilder with a body size and a tinted
 * species and returns the finished node. Where a monster needs them, hitboxes, blasts and effects
 * are set on the builder's Enemy before Walker, Rooted, Swooper or Build lays out the states.
 * States find their motions by name, so a motion renamed in a figure must be renamed in its states
 * too. Pools supplies the hazards filed under the two spirits' skill tags.
 */
namespace Tessivar.Content;

/// <summary>The monsters of the abyss.</summary>
public static class AbyssMonsters
{
    /// <summary>
    /// Kept as a plain number, not a Color, so that each use can choose its own alpha, such as 0.6
    /// for the stones and 0.7 for the stare.
    /// </summary>
    private const int Rift = 0xff5fd2;
    private const int Gloom = 0x8a2f9a;

    /// <summary>
    /// Each read makes new pools, so two readers would not share their hazards.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.AbyssCaveSpiritSkill, () => Hazards.FallingStone("Stone", size: 0.42f, delay: 0.1f, Color.Hex(Rift, 0.6f),
            Hazards.Picture("void-stone-1"), Hazards.Picture("void-stone-2"))),
        new(PoolTags.AbyssRockSpiritSkill, () =>
            Hazards.RockBurst("Shards", "fx:attacks/void-spike", new(1.4f, 1.6f), delay: 0.75f, Color.Hex(Rift))),
    ];

    /// <summary>
    /// In a figure y grows downwards, so the shard at -96 floats above the one at -48. The two sway
    /// with periods of 1.7 and 1.3, which keeps them from moving in step.
    /// </summary>
    public static Rig AbyssSlimeFigure() => Blob.Build("abyss-slime", width: 108, height: 74, eyesX: 19, eyesY: -39)
        .Glow("aura", 0, -36, radius: 85, Gloom).Behind("blob")
        .Stamp("shard-high", "shard", -6, -96, turn: 12)
        .Stamp("shard-low", "shard", -64, -48, turn: -20, size: 0.75f)
        .Sway("shard-high".Shift(0, 4).Turn(10), 1.7f)
        .Sway("shard-low".Shift(0, 4).Turn(-12), 1.3f)
        .WithBlobMotions(hop: 10)
        .Animate("attack", Blob.Slam(windUp: 0.45f, height: 95));

    public static Node AbyssSlime()
    {
        // Shared by the hitbox and the shockwave, so that what is seen and what hurts change
        // together. The hitbox runs from -1.2 to 1.2, which is 0.7 beyond each side of a body 1
        // wide.
        const float Reach = 1.2f;
        Species species = Species.Slime.Tinted(Rift);
        var slime = new MonsterBuilder<Monster_AbyssSlime>(MonsterIds.AbyssSlime, AbyssSlimeFigure(), body: new(1, 0.75f), species);
        slime.Enemy.AttackCol = slime.Hitbox(from: -Reach, to: Reach, height: 0.5f, Attacks.Shove());
        slime.Enemy.Effect = slime.Attach(EnemyEffects.Shockwave(Color.Hex(Rift), Reach).Hidden());
        return slime.Walker();
    }

    public static Rig AbyssBatFigure()
    {
        // The pose that joins the three motions of the bat's death: "die" swells into it, "plunge"
        // rolls in it and "explode" starts from it. Change it here only, or the figure jumps when
        // one state gives way to the next.
        Pose swollen = Pose.Of("trunk".Size(1.4f), "aura".Size(1.6f), Flyer.Wings(-40), "wing*".Size(0.6f));
        // "explode" has no blend, since it already starts in the pose that "plunge" leaves. The
        // figure has faded by 0.54, though the motion lasts 1.1, so the node outlives its picture
        // by about half a second.
        return Flyer.Build("abyss-bat", middle: -24, shoulder: 14, eyes: new(2, -26))
            .Part("tail", 0, -6).Behind("trunk")
            .Glow("aura", 0, -24, radius: 70, Gloom).Behind("wing-back")
            .Sway("tail".Turn(18), 0.7f)
            .WithFlyerMotions(beat: 0.42f)
            .Animate("ready", Flyer.Gather(0.55f))
            .Animate("attack", Flyer.Dive())
            .Animate("die", new Motion(0.55f).Key(0.4f, Ease.Out, swollen).Stay().Wave(Rig.Body.Turn(10), cycles: 5))
            .Animate("plunge", Blob.Roll(0.3f, swollen))
            .Animate("explode", new Motion(1.1f, swollen).Blend(0)
                .Key(0.48f, "trunk".Size(1.9f), "aura".Size(2.4f))
                .Strike(0.54f, "trunk".Size(2.4f), Rig.Root.Fade())
                .Stay()
                .Wave(Rig.Body.Squash(0.1f), cycles: 11));
    }

    public static Node AbyssBat()
    {
        var bat = new MonsterBuilder<Monster_AbyssBat>(MonsterIds.AbyssBat, AbyssBatFigure(), new(0.8f, 0.55f), Species.Bat.Tinted(Rift));
        Monster_AbyssBat diver = bat.Enemy;
        diver.ChargeSpeed2 = 7;
        (diver.ExplosionCol, diver.ExplosionEffect) = bat.Blast(radius: 1, up: 0.3f, Attacks.Shove());
        // Death is a chain of three states. The die trigger starts "die", whose end calls
        // ChargePosSetting2 and leads to Plunge; that loops with no Then, so only ExplodeTrigger
        // gets it to Explode, and the node is deleted when that ends. The first two are
        // uninterruptible, because a state that broke in would cut the bat off from its own
        // deletion.
        return bat.Swooper(chargeSpeed: 7.5f,
            new(MonsterStates.Die, "die")
            {
                On = When.Trigger(EnemyStates.DieTrigger),
                Uninterruptible = true,
                Ends = diver.ChargePosSetting2,
                Then = "Plunge",
            },
            new("Plunge", "plunge")
            {
                Tag = MonsterStates.DieChargeTag,
                Loops = true,
                Uninterruptible = true,
                Exits = [When.Trigger(MonsterStates.ExplodeTrigger).Go("Explode")],
            },
            new("Explode", "explode") { IsFinal = true, Ends = diver.Delete_Bat });
    }

    /// <summary>
    /// The flame is fixed to the root, so turning the body does not carry it along, and "ready" and
    /// the roll pose it separately. The jaw is fixed to the blob and follows it. The roll takes its
    /// name from Monster_AbyssSkul, which keeps figure, state and component agreed on it.
    /// </summary>
    public static Rig AbyssSkulFigure() => Blob.Build("abyss-skull", width: 80, height: 80, eyesX: 20, eyesY: -43)
        .Glow("aura", -8, -48, radius: 80, Gloom).Behind("blob")
        .Part("flame", -10, -50, on: Rig.Root).Behind("blob")
        .Part("jaw", -8, -18, on: "blob").Behind("blob")
        .Sway("flame".Turn(5).Squash(0.07f), 0.45f)
        .Sway("jaw".Turn(4), 0.6f)
        .WithBlobMotions(hop: 16)
        .Animate("ready", new Motion(0.7f)
            .Key(0.45f, Ease.Out, Rig.Root.Shift(-14, -8), Rig.Body.Turn(-28), "jaw".Turn(30), "flame".Size(1.4f), "eyes".Size(1.6f))
            .Stay()
            .Wave("jaw".Turn(8), cycles: 7))
        .Animate(Monster_AbyssSkul.RollAnimation, Blob.Roll(0.28f, "flame".Turn(-40).Size(1.2f)))
        .Animate("dizzy", Blob.Dizzy(1.2f))
        .Animate("die", new Motion(0.75f, "eyes".Fade())
            .Key(0.2f, Ease.Out, Rig.Body.Shift(-6, -22).Turn(-30), "jaw".Turn(40), "flame".Size(1.3f))
            .Key(0.45f, Ease.In, Rig.Body.Shift(-18, 4).Turn(-85), "jaw".Turn(70).Shift(10, 14), "flame".Size(0))
            .Hold(0.75f, Rig.Root.Fade(), "shadow".Fade()));

    public static Node AbyssSkul()
    {
        Species species = Species.Stone.Tinted(Rift);
        var skull = new MonsterBuilder<Monster_AbyssSkul>(MonsterIds.AbyssSkul, AbyssSkulFigure(), body: new(0.8f, 0.8f), species);
        skull.Enemy.eventName = "";
        skull.Enemy.AttackCol = skull.RollingHitbox(Color.Hex(Rift));
        (skull.Enemy.Explosion, Node flash) = skull.Blast(radius: 1.1f, up: 0.4f, Attacks.Shove());
        // The attack runs through three states: "ready" is the wind-up and passes to Roll by
        // itself, Roll loops until AttackEndTrigger, and Dizzy shows the blast's flash as it
        // starts, then returns to Idle. Roll has no Then, so without the trigger the skull would
        // go on rolling.
        return skull.Walker(
            new(MonsterStates.Attack, "ready")
            {
                Starts = skull.Sound(SoundIds.GhostAttack),
                Ends = skull.Sound(SoundIds.Fire),
                Then = "Roll",
            },
            new("Roll", Monster_AbyssSkul.RollAnimation)
            {
                Loops = true,
                Exits = [When.Trigger(MonsterStates.AttackEndTrigger).Go("Dizzy")],
            },
            new("Dizzy", "dizzy") { Starts = () => flash.Active = true, Then = MonsterStates.Idle });
    }

    /// <summary>It walks drawn in among the thorns of its base.</summary>
    public static Rig AbyssHellLootFigure()
    {
        // Given to both the common motions and the lash, so that the attack starts from the bend
        // in which the root stands.
        Pose stance = Stalk.Bend(-18, 8);
        // The numbers passed to Stalk.Top must repeat the segments, length and taper given to
        // Build, or the eyes come away from the crown. "walk" shrinks the body to a tenth of its
        // height, so the attack's blend of 0.15 has to bring it up again well within the wind-up
        // of 0.55.
        return Stalk.Build("abyss-hell-root", segments: 4, length: 22, taper: 0.92f, baseWidth: 84)
            .Stamp("eyes", "eyes", 9, Stalk.Top(4, 22, 0.92f) - 16, on: Stalk.Crown)
            .Glow("aura", 0, -16, radius: 70, Gloom, on: Rig.Root).Behind(Stalk.Foot)
            .WithStalkMotions(stance)
            .Animate("walk", new Motion(0.3f, Rig.Body.Size(0.3f, 0.1f), "base".Size(1, 1.15f)).Blend(0.15f)
                .Wave("base".Turn(4))
                .Wave("base".Squash(0.07f), cycles: 2))
            .Animate("attack", Stalk.Lash(stance,
                coiled: Pose.Of(Stalk.Bend(-22, -12), Stalk.Crown.Turn(-14)),
                struck: Pose.Of(Stalk.Bend(34, 12), "stalk-*".Shift(0, -3), Stalk.Crown.Turn(-44)),
                windUp: 0.55f).Blend(0.15f));
    }

    public static Node AbyssHellLoot()
    {
        // The with expression copies the species, so the new attack sound is this monster's alone.
        Species species = Species.Plant.Tinted(Rift) with { AttackSound = SoundIds.BladeSwing };
        var root = new MonsterBuilder<Monster_AbyssHellLoot>(MonsterIds.AbyssHellLoot, AbyssHellLootFigure(), new(0.7f, 1.15f), species);
        // Unlike the slime's, this hitbox lies on one side only: it starts 0.1 ahead of the node
        // and is 1.45 long.
        root.Enemy.AttackCol = root.Hitbox(from: 0.1f, to: 1.55f, height: 0.9f);
        return root.Walker();
    }

    /// <summary>
    /// The halo turns by a full 360 degrees at an even pace, so its end matches its start and the
    /// loop shows no seam. As an ambient motion it is kept apart from the named ones.
    /// </summary>
    public static Rig AbyssCaveSpiritFigure() => Spectre.Build("abyss-cave-spirit", middle: -62, eyes: new(6, -89), light: Gloom)
        .Shadow(60).Behind("aura")
        .Stamp("halo", "halo", 0, -92).Behind("hand-back")
        .Ambient(new Motion(6).Key(6, Ease.Linear, "halo".Turn(360)))
        .WithSpectreMotions()
        .Animate("attack", Spectre.Summon(windUp: 0.6f));

    public static Node AbyssCaveSpirit() => new MonsterBuilder<Monster_AbyssCaveSpirit>(MonsterIds.AbyssCaveSpirit,
        AbyssCaveSpiritFigure(), body: new(0.65f, 1.2f), Species.Spirit.Tinted(Rift)).Rooted();

    public static Rig AbyssRockSpiritFigure() => Hulk.Build("abyss-rock-spirit", eyes: new(32, -85), windUp: 0.6f);

    public static Node AbyssRockSpirit()
    {
        var golem = new MonsterBuilder<Monster_AbyssRockSpirit>(MonsterIds.AbyssRockSpirit, AbyssRockSpiritFigure(),
            body: new(0.95f, 1.1f), Species.Stone.Tinted(Rift));
        // Half the body's width is 0.475, so dust centred 0.6 ahead rises just in front of it.
        golem.Flourish(EnemyEffects.Dust(size: 0.7f), ahead: 0.6f);
        return golem.Walker();
    }

    /// <summary>It is seen from the front, because it never turns.</summary>
    public static Rig AbyssWatcherFigure()
    {
        // Closes the eye by flattening the white to a tenth. The pupil is fixed to the white and
        // is flattened with it, so it needs no key of its own.
        Pose shut = "white".Size(1, 0.1f);
        Rig rig = new Rig("abyss-watcher", middle: -78).Shadow(70).Glow("aura", 0, -78, radius: 90, Gloom);
        // Sets out four tendrils below and four feelers above, mirrored about the middle. For side
        // -1 the feeler is at x -29, y -99 and turned by -48; for 0.35 it is at about x 10, y -109
        // and turned by 17, so the outer ones sit lower and lean further out. The lag grows with
        // the index, so the sway passes along the row.
        foreach ((int i, float side) in new[] { -1, -0.35f, 0.35f, 1 }.Index())
        {
            rig.Stamp($"tendril-{i}", "tendril", side * 22, -52, turn: side * -16).Sway($"tendril-{i}".Turn(12), 1.5f, lag: i * 0.22f)
                .Stamp($"feeler-{i}", "feeler", side * 29, Math.Abs(side) * 16 - 115, turn: side * 48)
                .Sway($"feeler-{i}".Turn(10), 1.9f, lag: i * 0.3f);
        }
        // A name ending in * stands for all parts that begin with it, so "feeler*" poses the four
        // from the loop at once. The attack shuts the eye by 0.5, holds it until 0.85 and bursts
        // open at 0.93.
        return rig.Part("globe", 0, -78).Part("white", 0, -78, on: "globe").Part("eyes", 1, -78, on: "white")
            .Animate("idle", new Motion(2.6f).Wave(Rig.Body.Shift(0, 4), cycles: 2).Wave("eyes".Shift(9, 0)))
            .Animate("attack", new Motion(1.7f)
                .Key(0.5f, shut, Rig.Body.Size(0.88f), "aura".Size(0.5f), "feeler*".Size(0.7f))
                .Hold(0.85f)
                .Strike(0.93f, Rig.Body.Size(1.2f), "white".Size(1.1f, 1.45f), "eyes".Size(0.7f), "aura".Size(2.6f), "feeler*".Size(1.25f))
                .Hold(1.3f)
                .Wave(Rig.Body.Shift(1.5f, 0), cycles: 16))
            .Animate("hurt", new Motion(0.4f, shut, Rig.Body.Turn(-14)).Wave(Rig.Body.Squash(0.06f), cycles: 3))
            .Animate("die", new Motion(0.75f)
                .Key(0.18f, Ease.Out, Rig.Body.Size(1.15f), "eyes".Size(0.4f))
                .Key(0.5f, Ease.In, shut, Rig.Body.Shift(0, 52).Squash(0.35f), "tendril*".Size(0))
                .Hold(0.75f, Rig.Root.Fade(), "shadow".Fade()));
    }

    public static Node AbyssWatcher()
    {
        Species species = Species.Spirit.Tinted(Rift);
        var eye = new MonsterBuilder<Monster_AbyssWatcher>(MonsterIds.AbyssWatcher, AbyssWatcherFigure(), body: new(0.75f, 1.15f), species);
        var stare = new ParticleEmitter(Art.Find("fx", "basic/ring"), EnemyOrder.Attack)
        {
            Burst = 3,
            Lifetime = (0.3f, 0.5f),
            EndSize = 7,
            StartColor = Color.Hex(Rift, 0.7f),
        };
        // A ring lives 0.5 seconds at the longest, so hiding the node after 0.55 cuts none of them
        // short.
        eye.Flourish(new Node("Stare", stare).HiddenAfter(0.55f), up: 0.78f);
        return eye.Rooted();
    }

    /// <summary>It is drawn about its centre.</summary>
    public static Rig AbyssGhostFigure()
    {
        Pose drawn = Pose.Of(Rig.Body.Size(0.78f), Spectre.Hands(-26, 4), "aura".Size(1.8f));
        Pose scream = Pose.Of(Rig.Body.Size(1.3f), Spectre.Hands(18, -24), "hand*".Turn(-150), "eyes".Size(1.4f));
        // Attack and death share this scream and look alike up to 0.78. The attack then holds it
        // until 1 and has 0.4 left to recover, while the death swells on and fades by 0.95.
        Motion Wail(float seconds) => new Motion(seconds).Key(0.5f, Ease.Out, drawn).Hold(0.7f).Strike(0.78f, scream);
        return Spectre.Build("abyss-ghost", middle: 0, eyes: new(8, -20), light: Gloom)
            .WithSpectreMotions()
            .Animate("attack", Wail(1.4f).Hold(1))
            .Animate("die", Wail(1.35f).Hold(0.95f, Rig.Body.Size(1.8f), Rig.Root.Fade()).Stay().Wave(Rig.Root.Shift(2, 0), cycles: 14));
    }

    public static Node AbyssGhost()
    {
        Species species = Species.Ghost.Tinted(Rift);
        var ghost = new MonsterBuilder<Monster_AbyssGhost>(MonsterIds.AbyssGhost, AbyssGhostFigure(), body: new(0.7f, 1), species);
        ghost.Float();
        // The figure is built with its middle at 0, so the body must be centred on the node as
        // well, and the blast below is raised by 0 for the same reason.
        ghost.CentreAt(0);
        (ghost.Enemy.ColorSpeed, ghost.Enemy.ReturnSpeed) = (2.5f, 1.4f);
        (ghost.Enemy.AttackCol, ghost.Enemy.Effect) = ghost.Blast(radius: 1.1f, up: 0);

        // The figure goes black while it floats, and is then seen against this light.
        Node light = ghost.Attach(new Node("Light", EnemyEffects.Embers(Color.Hex(Rift), rate: 14, speed: 1.6f),
            new SpriteRenderer(Art.Find("fx", "basic/glow"), EnemyOrder.Hazard) { Color = Color.Hex(Rift, 0.7f), Additive = true }));
        // Lifts the ghost once its surroundings are known. With floor directly underfoot, Below is
        // 0 and it rises by 0.8, which leaves a body 1 high, centred on the node, 0.3 clear of the
        // ground. Over a drop, 0.3 is enough.
        ghost.Node.Add(new Fitting(space => ghost.Node.LocalPosition += new Vec2(0, space.Below > 0 ? 0.3f : 0.8f)));
        // Float plays "walk" under the walk tag and lights the glow each time it starts. Idle can
        // also go straight to the attack, and otherwise falls back to Float when its motion ends.
        // The hit that kills puts the light out, so it does not outshine the fading figure.
        return ghost.Build(
            new("Float", "walk") { Tag = EnemyStates.WalkTag, Loops = true, Starts = () => light.Active = true, Exits = [ghost.ToAttack] },
            ghost.Attack(),
            new(MonsterStates.Idle, "idle") { Exits = [ghost.ToAttack], Then = "Float" },
            ghost.Damaged(),
            ghost.Die(ghost.Enemy.Delete, onHit: () => light.Active = false));
    }

    /// <summary>It is drawn about its centre, with its eye on top. "walk" lasts from one landing to the next.</summary>
    public static Rig TrackerCubeFigure()
    {
        // The keys of "walk" are counted back from the component's own pause, so the cube's
        // twitching stays just ahead of its roll if that is retimed. PauseSeconds must stay above
        // 0.7, or the hold at Pause - 0.5 would come before the key at 0.2.
        const float Pause = Monster_TrackerCube.PauseSeconds;
        const float Cycle = Pause + Monster_TrackerCube.RollSeconds;
        Pose roused = Pose.Of("aura".Size(1.5f), "eyes".Size(1.2f));
        return new Rig("tracker-cube")
            .Glow("aura", 0, 0, radius: 85, Gloom)
            .Part("cube", 0, 0)
            .Glow("weak-spot", 0, -42, radius: 45, Rift)
            .Eyes(0, -34)
            .Animate("idle", new Motion(1.2f).Wave("weak-spot".Size(1.2f)))
            .Animate("walk", new Motion(Cycle).Blend(0)
                .Key(0, Rig.Body.Size(1.1f))
                .Key(0.2f, Ease.Out)
                .Hold(Pause - 0.5f)
                .Key(Pause - 0.38f, roused, Rig.Body.Turn(5))
                .Key(Pause - 0.26f, roused, Rig.Body.Turn(-6))
                .Key(Pause - 0.13f, roused, Rig.Body.Turn(7))
                .Key(Pause, roused, Rig.Body.Size(0.92f))
                .Strike(Cycle, roused))
            .Animate("hurt", new Motion(0.4f, "eyes".Size(1.1f, 0.3f)).Wave(Rig.Body.Turn(4), cycles: 3))
            .Animate("die", new Motion(0.7f, "eyes".Size(1.1f, 0.3f))
                .Key(0.2f, Ease.Out, Rig.Body.Size(1.15f).Shift(0, -14), "aura".Size(2))
                .Key(0.7f, Ease.In, Rig.Body.Size(0.05f).Turn(300).Shift(0, -20), Rig.Root.Fade()));
    }

    public static Node TrackerCube()
    {
        const float Side = 0.84f;
        const float Reach = 0.85f;
        // Lies at the cube's centre, 0.42 above the node, and holds the figure, which is drawn
        // about its own centre. As the enemy's SpinObject it can turn the cube about its middle
        // while the node stays upright.
        Node pivot = new Node("Body").At(0, Side / 2);
        var cube = new MonsterBuilder<Monster_TrackerCube>(MonsterIds.TrackerCube, TrackerCubeFigure(), Vec2.One * Side,
            Species.Stone.Tinted(Rift), pivot);
        (cube.Enemy.SpinObject, cube.Enemy.RayPos) = (pivot, [cube.Marker(0, Side / 2)]);
        // Reaches 0.43 beyond each face of the cube, and the shockwave is given the same Reach to
        // match.
        cube.Enemy.AttackCol = cube.Hitbox(from: -Reach, to: Reach, height: 0.5f, Attacks.Shove());
        Node wave = cube.Attach(EnemyEffects.Shockwave(Color.Hex(Rift), Reach).Hidden());
        When lands = When.Trigger(MonsterStates.LandTrigger);
        // Landing drives these states: each land trigger enters Landed, even from Landed itself,
        // which restarts "walk" and shows the wave again. That motion lasts one pause and one
        // roll, so a cube that keeps rolling lands as it runs out, and one that stops drops back
        // to Idle. Both carry the walk tag, so the cube counts as walking in either. On death,
        // DieAnimation is called before Delete.
        return cube.Build(
            new(MonsterStates.Idle, "idle") { Tag = EnemyStates.WalkTag, Loops = true, Exits = [lands.Go("Landed")] },
            new("Landed", "walk")
            {
                Tag = EnemyStates.WalkTag,
                Starts = cube.Sound(SoundIds.StoneAttack) + (() => wave.Active = true),
                Exits = [lands.Go("Landed")],
                Then = MonsterStates.Idle,
            },
            cube.Damaged(),
            cube.Die(cube.Enemy.DieAnimation + (Action)cube.Enemy.Delete));
    }
}
