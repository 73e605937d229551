/*
 * Builds seven monsters of the swamp and the pools that supply their shots and laser. Each monster
 * has two methods: one returns a Rig with its parts, poses and named animations, and the other
 * gives that rig to a MonsterBuilder, sets the hitboxes or markers of the enemy component, and
 * finishes with Build or Rooted. Steps refer to animations, and poses to parts, by string, so a
 * renamed part or motion must be renamed wherever it is mentioned. The spore, the ghost and the
 * maw also add a Fitting, whose callback shifts the node according to the space around it.
 */
namespace Tessivar.Content;

/// <summary>The monsters of the swamp.</summary>
public static class SwampMonsters
{
    private const int Acid = 0xc6f25a;
    private const int Blossom = 0xff7ab8;
    /// <summary>
    /// Jet takes the whole of it as its attack's TimeSecond and JetImpact takes half, 2 / 2 = 1
    /// second, so a change here moves both.
    /// </summary>
    private const float LongestJetSeconds = 2;

    /// <summary>
    /// Shared by the seed, the bile, the slime's hitbox and the slime's blast, so a new strength
    /// reaches them together. The spore's shot is made without it.
    /// </summary>
    private static readonly CC_Struct Poison = new(CC.Poison, 6);

    /// <summary>
    /// The entries carry factories rather than finished nodes, and every call of a shot's factory
    /// makes a new missile component, so two shots from one pool never share their flight state.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.PoisonFlowerMissile, () =>
            Attacks.Shot("seed", new Missile_FirstHoming { FixedSpeed = 4.5f }, 0.26f, Blossom, Poison)),
        new(PoolTags.PoisonHellRootMissile, () => Attacks.Shot("bile", new Missile_Normal { FixedSpeed = 5 }, 0.34f, Acid, Poison)),
        new(PoolTags.PoisonSporeMissile, () => Attacks.Shot("spore", new Missile_Normal { FixedSpeed = 2.2f, UpPos = true }, 0.5f, Acid)),
        new(PoolTags.PoisonMawLaser, Jet),
        new(PoolTags.PoisonMawLaserEffect, JetImpact),
    ];

    public static Rig TentacleFigure()
    {
        // The extra turns grow towards the tip, 18, 30 and 36 degrees, so the curl tightens along
        // the stalk. The same stance goes to the stalk motions and to the lash, which gives them a
        // common pose to meet in.
        Pose stance = Pose.Of(Stalk.Bend(-14, 2), "stalk-4".Turn(18), "stalk-5".Turn(30), "stalk-6".Turn(36));
        return Stalk.Build("tentacle", segments: 7, length: 27, taper: 0.88f, baseWidth: 92)
            .Eyes(7, -16, on: "base")
            .WithStalkMotions(stance)
            .Animate("attack", Stalk.Lash(stance,
                coiled: Stalk.Bend(-12, -17),
                struck: Pose.Of(Stalk.Bend(58, 6), "stalk-1".Turn(18), "stalk-*".Shift(0, -3)),
                windUp: 0.55f));
    }

    public static Node Tentacle()
    {
        Species species = Species.Plant.Tinted(0xc77ac4);
        var tentacle = new MonsterBuilder<Monster_Tentacle>(MonsterIds.Tentacle, TentacleFigure(), body: new(0.7f, 1.4f), species);
        // The area covers 1.65 - 0.15 = 1.5 units in front of the tentacle and carries a shove
        // instead of poison.
        tentacle.Enemy.AttackCol = tentacle.Hitbox(from: 0.15f, to: 1.65f, height: 0.7f, Attacks.Shove(2));
        return tentacle.Rooted();
    }

    /// <summary>
    /// The pattern "boil*" reaches both boils, so another stamp with that prefix would swell along
    /// with them. In the death motion the body swells until 0.7, then doubles and fades at 0.78; of
    /// the 1.35 seconds, 0.57 are left for the blast cloud to be seen without it.
    /// </summary>
    public static Rig PoisonSlimeFigure() => Blob.Build("poison-slime", width: 88, height: 56, eyesX: 16, eyesY: -32)
        .Part("cap", -8, -52, on: "blob").Behind("blob")
        .Stamp("boil-big", "boil", -29, -33, on: "blob")
        .Stamp("boil-small", "boil", -17, -15, on: "blob", size: 0.65f)
        .Sway("cap".Turn(8), 1.3f)
        .Sway("boil*".Size(1.15f), 0.8f)
        .WithBlobMotions()
        .Animate("attack", Blob.Pounce(windUp: 0.45f, reach: 62))
        .Animate("die", new Motion(1.35f, "eyes".Size(1.4f))
            .Key(0.7f, Rig.Root.Size(1.45f, 1.6f), "boil*".Size(1.9f))
            .Strike(0.78f, Rig.Root.Size(2).Fade(), "shadow".Fade())
            .Stay()
            .Wave(Rig.Root.Squash(0.07f), cycles: 11));

    public static Node PoisonSlime()
    {
        // The tint is the same Acid that colours the bile, the spore shot and the maw's jet, which
        // keeps the poisonous things of the swamp alike.
        Species species = Species.Slime.Tinted(Acid);
        var slime = new MonsterBuilder<Monster_PoisonSlime>(MonsterIds.PoisonSlime, PoisonSlimeFigure(), body: new(0.8f, 0.6f), species);
        slime.Enemy.AttackCol = slime.Hitbox(from: 0.1f, to: 1.05f, height: 0.6f, Poison);
        (slime.Enemy.ExplosionCol, Node cloud) = slime.Blast(radius: 1.1f, up: 0.4f, Poison);
        // The death step gets two actions: Delete for the slime itself, and a hit callback that
        // switches on the cloud node returned by Blast. The cloud therefore appears with the burst
        // and not when the death begins.
        return slime.Build(slime.Idle(then: "Walk"), slime.Walk(), slime.Attack(), slime.Damaged(),
            slime.Die(slime.Enemy.Delete, onHit: () => cloud.Active = true));
    }

    public static Rig PoisonFlowerFigure()
    {
        const int Petals = 7;
        // The arguments must repeat the segments, length and taper given to Stalk.Build below. The
        // petals and eyes are placed at this height, so they would leave the crown if one set of
        // numbers changed alone.
        float neck = Stalk.Top(4, 22, 0.92f);
        Pose stance = Stalk.Bend(-14, 9);
        Rig rig = Stalk.Build("poison-flower", segments: 4, length: 22, taper: 0.92f, baseWidth: 80);
        // Spreads the petals evenly: 360 / 7 is about 51.4 degrees, giving 0, 51.4, 102.9 and so
        // on. The float literal keeps the fraction, which whole-number division would drop and so
        // leave uneven gaps.
        for (int i = 0; i < Petals; i++)
            rig.Stamp($"petal-{i}", "petal", 2, neck, on: Stalk.Crown, turn: i * 360f / Petals).Behind(Stalk.Crown);
        // The petals close to 0.6 as the stalk coils and open to 1.25 as it strikes, so the flower
        // seems to spit the seed out.
        return rig.Stamp("eyes", "eyes", 6, neck - 5, on: Stalk.Crown)
            .Sway("petal*".Turn(5), 1.4f)
            .WithStalkMotions(stance)
            .Animate("attack", Stalk.Lash(stance,
                coiled: Pose.Of(Stalk.Bend(-20, -3), "petal*".Size(0.6f), Stalk.Crown.Size(1.2f)),
                struck: Pose.Of(Stalk.Bend(8, 9), "petal*".Size(1.25f), Stalk.Crown.Turn(-30)),
                windUp: 0.6f));
    }

    public static Node PoisonFlower()
    {
        // The with expression works on a copy, so the other plants keep their own attack sound.
        Species species = Species.Plant.Tinted(Blossom) with { AttackSound = SoundIds.MonsterSpit };
        var flower = new MonsterBuilder<Monster_PoisonFlower>(MonsterIds.PoisonFlower, PoisonFlowerFigure(), new(0.65f, 1.2f), species);
        flower.Enemy.MissilePos = flower.Marker(0.35f, 0.8f);
        return flower.Rooted();
    }

    public static Rig PoisonHellRootFigure()
    {
        // Repeats the numbers of Stalk.Build below, as the flower does; the sac and the eyes hang
        // from this height.
        float neck = Stalk.Top(3, 18, 0.92f);
        Pose stance = Pose.Of(Stalk.Bend(-16, 9), Stalk.Crown.Turn(-4));
        // The sac grows to 1.45 in the coiled pose and shrinks to 0.6 in the struck one, so it
        // looks emptied by the shot.
        return Stalk.Build("poison-hell-root", segments: 3, length: 18, taper: 0.92f, baseWidth: 90)
            .Stamp("sac", "sac", 0, neck, on: Stalk.Crown).Behind(Stalk.Crown)
            .Stamp("eyes", "eyes", 12, neck - 19, on: Stalk.Crown)
            .Sway("sac".Size(1.06f), 1)
            .WithStalkMotions(stance)
            .Animate("attack", Stalk.Lash(stance,
                coiled: Pose.Of(Stalk.Bend(-24, 2), "sac".Size(1.45f), Stalk.Crown.Size(0.85f, 1.1f)),
                struck: Pose.Of(Stalk.Bend(12, 10), "sac".Size(0.6f), Stalk.Crown.Turn(-30).Size(1.2f, 0.95f)),
                windUp: 0.6f));
    }

    public static Node PoisonHellRoot()
    {
        Species species = Species.Plant.Tinted(Acid) with { AttackSound = SoundIds.MonsterSpit };
        var root = new MonsterBuilder<Monster_PoisonHellRoot>(MonsterIds.PoisonHellRoot, PoisonHellRootFigure(),
            new(0.75f, 1.05f), species);
        root.Enemy.MissilePos = root.Marker(0.6f, 0.68f);
        return root.Rooted();
    }

    /// <summary>It floats well above its node, so that it is clear of any floor that it is put on.</summary>
    public static Rig PoisonSporeFigure()
    {
        // The middle at -75 corresponds to the 0.75 units on which PoisonSpore centres the body
        // and its vents: the figure's scale is a hundred to the unit, with negative values
        // upwards. Move both together.
        Rig rig = new Rig("poison-spore", middle: -75).Glow("aura", 0, -75, radius: 70, 0x4f7a24);
        // Each outer tendril is turned against its own offset, 13 degrees at -13 and -13 at 13,
        // and the lags of 0, 0.2 and 0.4 make the sway run from one to the next.
        foreach ((int i, float x) in new float[] { -13, 0, 13 }.Index())
            rig.Stamp($"tendril-{i}", "tendril", x, -50, turn: -x).Sway($"tendril-{i}".Turn(14), 1.2f, lag: i * 0.2f);
        // The turns go in steps of 60 and match five of the six missile directions in PoisonSpore,
        // where -120 and -60 appear as 240 and 300. The direction 180 has no vent picture.
        foreach ((int i, float turn) in new float[] { -120, -60, 0, 60, 120 }.Index())
            rig.Stamp($"vent-{i}", "vent", 0, -75, turn: turn);
        return rig.Part("puff", 0, -75).Eyes(10, -77, on: "puff")
            .Animate("idle", new Motion(1.4f).Wave(Rig.Body.Squash(0.05f)).Wave(Rig.Body.Turn(6), lag: 0.25f))
            .Animate("attack", new Motion(1.2f)
                .Key(0.6f, Ease.Out, "puff".Size(1.3f), "eyes".Size(1.1f, 0.3f))
                .Strike(0.68f, "puff".Size(0.8f), "vent*".Size(1.15f), "aura".Size(1.6f))
                .Wave(Rig.Body.Turn(3), cycles: 9))
            .Animate("hurt", new Motion(0.4f, Rig.Body.Turn(-20), "eyes".Size(1.1f, 0.3f)).Wave(Rig.Body.Squash(0.1f), cycles: 2))
            .Animate("die", new Motion(0.65f, "eyes".Size(1.1f, 0.3f))
                .Key(0.12f, Ease.Out, Rig.Body.Size(1.25f))
                .Key(0.65f, Rig.Body.Size(0.2f).Turn(-400).Shift(-30, -30).Fade()));
    }

    public static Node PoisonSpore()
    {
        const float Middle = 0.75f;
        // The room that the fitting below keeps free at both sides and above the middle. With 0.5
        // free at the left it moves 0.7 - 0.5 = 0.2 to the right; if the right has just 0.6, that
        // shortage of 0.1 is taken off and 0.1 remains. With 1.2 above, it moves by 1.2 - 0.75 -
        // 0.7 = -0.25, which is down; from 1.45 upwards it stays at its height.
        const float Clearance = 0.7f;
        Species species = Species.Plant.Tinted(Acid) with { AttackSound = SoundIds.TrapGas };
        var spore = new MonsterBuilder<Monster_PoisonSpore>(MonsterIds.PoisonSpore, PoisonSporeFigure(), body: new(0.7f, 0.7f), species);
        spore.Float();
        spore.CentreAt(Middle);
        spore.Enemy.RayPos = [spore.Marker(0, Middle)];
        // Six vents stand on a circle of radius 0.3 around the middle, and each is rotated to its
        // own angle. The one at 0 degrees sits at height 0.75 + 0.3 = 1.05, and the one at 180 at
        // 0.45.
        spore.Enemy.MissilePos = [.. Enumerable.Range(0, 6).Select(vent => vent * 60f).Select(angle =>
            spore.Node.Add(new Node("Vent") { LocalAngles = new(0, 0, angle) }.At(Vec2.Up * Middle + Vec2.Up.Rotated(angle) * 0.3f)))];

        // Rock within reach of its rays would turn it in every frame.
        spore.Node.Add(new Fitting(space => spore.Node.LocalPosition += new Vec2(
            Math.Max(0, Clearance - space.Left) - Math.Max(0, Clearance - space.Right), Math.Min(0, space.Above - Middle - Clearance))));
        // There is no walking step. The looping idle carries WalkTag instead, so code that looks
        // for that tag finds the spore in it while it floats.
        return spore.Build(
            new(MonsterStates.Idle, "idle") { Tag = EnemyStates.WalkTag, Loops = true, Exits = [spore.ToAttack] },
            spore.Attack(),
            spore.Damaged(),
            spore.Die());
    }

    public static Rig SwampGhostFigure()
    {
        // The half-faded pose that joins the motions: idle hovers around it, ready starts from it,
        // and the last key of the attack returns to it at 2 seconds.
        Pose mist = Pose.Of(Rig.Root.Fade(0.55f), "shadow".Fade(0.6f), Spectre.Hands(-8, 6));
        Pose raised = Pose.Of(Rig.Body.Turn(-16).Shift(-8, -10), Spectre.Hands(0, -46), "hand*".Turn(-140).Size(1.4f), "eyes".Size(1.3f));
        // The swipe is hidden until the strike at 0.46 shows it, and it has faded to 0 by 0.68.
        // The ghost then droops until 1.7, well after the blow is over.
        return Spectre.Build("swamp-ghost", middle: -62, eyes: new(10, -80), light: 0x2f7a5a)
            .Shadow(60).Behind("aura")
            .Part("swipe", 20, -60, on: Rig.Root).Hidden()
            .WithSpectreMotions()
            .Animate("idle", Spectre.Hover(mist))
            .Animate("ready", new Motion(0.3f).Key(0, mist).Key(0.3f))
            .Animate("attack", new Motion(2)
                .Key(0.25f, Ease.Out, raised)
                .Hold(0.38f)
                .Strike(0.46f, Rig.Body.Turn(20).Shift(26, 4), "hand-front".Shift(96, 0), "hand-back".Shift(36, -6),
                    "hand*".Turn(-40).Size(1.4f), "swipe".Show())
                .Hold(0.68f, "swipe".Show(0))
                .Key(1.1f, Rig.Body.Turn(10).Shift(0, 8), Spectre.Hands(-4, 16), "eyes".Size(1, 0.5f))
                .Hold(1.7f, Rig.Body.Shift(0, 2))
                .Key(2, mist));
    }

    public static Node SwampGhost()
    {
        const float LongestBeat = 2.6f;
        var ghost = new MonsterBuilder<Monster_SwampGhost>(MonsterIds.SwampGhost, SwampGhostFigure(),
            body: new(0.65f, 1.15f), Species.Ghost);
        ghost.Float();
        ghost.Enemy.AttackCol = ghost.Hitbox(from: 0, to: 1.2f, height: 1.1f, new CC_Struct(CC.Slowed, 2, 30));
        // Both names refer to one array, so the fitting below moves the very nodes that the enemy
        // patrols between. The positions given here last until it runs.
        Node[] ends = ghost.Enemy.PatrolPos = [ghost.Marker(2, 0), ghost.Marker(-2, 0)];
        // Lowers the ghost onto its floor and then sets the ends of its beat by the floor at
        // either side.
        ghost.Node.Add(new Fitting(space =>
        {
            ghost.Node.LocalPosition -= new Vec2(0, space.Below);
            // The left end goes as far as the floor does, but no further than LongestBeat: 1.5
            // units of floor give -1.5, and 4 units give -2.6. The right end mirrors this.
            ends[0].At(-Math.Min(space.FloorLeft, LongestBeat), 0);
            ends[1].At(Math.Min(space.FloorRight, LongestBeat), 0);
        }));
        // The trigger leads to Ready and not straight to Attack, so that the 0.3 second motion can
        // bring the ghost out of its mist before it strikes.
        return ghost.Build(
            new(MonsterStates.Idle, "idle") { Loops = true, Exits = [When.Trigger(EnemyStates.AttackTrigger).Go(MonsterStates.Ready)] },
            new(MonsterStates.Ready, "ready") { Then = MonsterStates.Attack },
            ghost.Attack(),
            ghost.Damaged(),
            ghost.Die());
    }

    public static Rig PoisonMawFigure()
    {
        // Opens the mouth by turning skull and jaw apart, the jaw by 0.6 of the skull's angle:
        // Gape(34) turns the skull by -34 and the jaw by 20.4 degrees.
        static Pose Gape(float degrees) => Pose.Of("skull".Turn(-degrees), "jaw".Turn(degrees * 0.6f));

        // The last key of "attack" and the base pose of "fire", so that the change from one step
        // to the next shows no jump.
        Pose firing = Pose.Of(Gape(34), Rig.Body.Shift(-6, 0), "charge".Show());
        return new Rig("poison-maw", middle: -50)
            .Shadow(120)
            .Part("base", 0, 0, on: Rig.Root)
            .Part("throat", -14, -50)
            .Part("jaw", -14, -48)
            .Part("skull", -16, -52)
            .Eyes(14, -71, on: "skull")
            .Glow("charge", 30, -50, radius: 55, Acid).Hidden()
            .Animate("idle", new Motion(1.7f, Gape(7)).Wave(Gape(4)).Wave("base".Squash(0.03f), lag: 0.2f))
            .Animate("attack", new Motion(0.85f)
                .Key(0.35f, Ease.Out, Gape(16), "base".Size(1.12f), "eyes".Size(1.3f), "charge".Show(0.6f))
                .Hit(0.2f)
                .Key(0.75f, Gape(4), Rig.Body.Shift(-10, 0).Size(1.1f), "base".Size(1.2f), "charge".Show())
                .Key(0.85f, Ease.In, firing))
            .Animate("fire", new Motion(0.45f, firing).Wave(Gape(3), cycles: 5).Wave("charge".Size(1.2f), cycles: 4))
            .Animate("hurt", new Motion(0.4f, Gape(20), Rig.Body.Turn(-10), "eyes".Size(1.1f, 0.3f)).Wave(Gape(5), cycles: 3))
            .Animate("die", new Motion(0.8f, "eyes".Size(1.1f, 0.3f))
                .Key(0.2f, Ease.Out, Gape(48))
                .Key(0.45f, Ease.In, Rig.Body.Turn(20).Shift(4, 14), Rig.Root.Squash(0.15f))
                .Hold(0.8f, Rig.Root.Size(1.3f, 0.2f).Fade(), "shadow".Fade()));
    }

    public static Node PoisonMaw()
    {
        Species species = Species.Plant.Tinted(Acid);
        var maw = new MonsterBuilder<Monster_PoisonMaw>(MonsterIds.PoisonMaw, PoisonMawFigure(), body: new(1, 0.95f), species);
        Monster_PoisonMaw mouth = maw.Enemy;
        maw.Float();
        (mouth.RotationMonster, mouth.LaserSpeed) = (true, 30);
        (mouth.LaserStartPos, mouth.LaserEndPos) = (maw.Marker(0.15f, 0.5f), maw.Marker(0.25f, 0.5f));
        // A marker of its own at the same spot as the laser's end, so the ray and the laser can be
        // moved apart.
        mouth.RayPos = [maw.Marker(0.25f, 0.5f)];
        maw.Node.Add(new Fitting(space => Mount(maw.Node, space)));
        // The attack runs Idle, Attack, Firing, Holding and back to Idle. Firing spawns the laser
        // and plays two laps of 0.45 seconds; Holding goes on with the same motion and deletes the
        // laser 0.1 seconds in, about 0.9 + 0.1 = 1 second after it began. A hit can break this
        // chain before Holding is reached, which is why the Damaged step deletes the laser as
        // well.
        return maw.Build(
            new(MonsterStates.Idle, "idle") { Tag = MonsterStates.DetectTag, Loops = true, Exits = [maw.ToAttack] },
            new(MonsterStates.Attack, "attack") { OnHit = maw.Sound(SoundIds.Warning), Then = MonsterStates.Firing },
            new(MonsterStates.Firing, "fire")
            {
                Laps = 2,
                Starts = mouth.Spawn_Laser + maw.Sound(SoundIds.Laser),
                Then = MonsterStates.Holding,
            },
            new(MonsterStates.Holding, "fire")
            {
                Events = [(0.1f, mouth.Laser_Delete)],
                Ends = mouth.CoolTimeReduce,
                Then = MonsterStates.Idle,
            },
            maw.Damaged(starts: mouth.Laser_Delete),
            maw.Die(mouth.Delete));
    }

    /// <summary>In the air beside rock it clings to that wall and looks down; otherwise it faces the longer side of its floor.</summary>
    private static void Mount(Node maw, Surroundings space)
    {
        // With equal space on both sides the right one counts as the nearer.
        bool isLeftNearer = space.Left < space.Right;
        // A signed distance, negative to the left, so that it can serve directly as the horizontal
        // shift below.
        float wall = isLeftNearer ? -space.Left : space.Right;
        // It clings if there is air beneath it and the nearer wall is less than one tile away; a
        // maw that already touches the floor stays there even beside a wall.
        bool clings = space.Below > 0 && Math.Abs(wall) < RoomMap.Tile.X;
        // Clinging moves it right up to the wall and half a tile higher. Otherwise it drops by the
        // space below, which is nothing if it already stands on the floor.
        maw.LocalPosition += clings ? new Vec2(wall, RoomMap.Tile.Y / 2) : new Vec2(0, -space.Below);
        // Turns the foot of the maw to the rock: 270 degrees at a left wall, 90 at a right one,
        // and upright on a floor.
        maw.LocalAngles = new(0, 0, !clings ? 0 : isLeftNearer ? 270 : 90);
        // At scale 1 the maw looks left and at -1 right, so on a floor it turns away from the
        // nearer wall. Together with the angle above, the same mirroring makes it look down from
        // either wall.
        maw.LocalScale = new Vec2(isLeftNearer ? -1 : 1, 1);
    }

    /// <summary>One unit long, and stretched with its collider from the maw's mouth to the tip.</summary>
    private static Node Jet()
    {
        // The time is an upper limit; in the normal course the maw's Holding step deletes the jet
        // sooner.
        var attack = new Enemy_Attack { DieDelete = true, TimeSecond = LongestJetSeconds, CC_Struct = [new(CC.Venom, 2)] };
        Node jet = Attacks.Hitbox("Jet", new(1, 0.36f), attack);
        return jet.With(new SpriteRenderer(Hazards.Picture("jet"), EnemyOrder.Attack), new Follow_Tail { Tail = jet });
    }

    /// <summary>
    /// Takes its colour from Acid for both embers and sprite, to match the jet that it ends.
    /// </summary>
    private static Node JetImpact() => new Node("Impact", EnemyEffects.Embers(Color.Hex(Acid), rate: 90, speed: 4),
        new SpriteRenderer(Hazards.Picture("burst"), EnemyOrder.Attack) { Color = Color.Hex(Acid), Size = Vec2.One * 0.8f })
        .HiddenAfter(LongestJetSeconds / 2);
}
