namespace Tessivar.Workbench;

public sealed partial class Bot
{
    // From the hero's feet to the nearest part of what he can hit.
    private const float BlowReach = 0.85f;
    private const float BlowHeight = 1.2f;
    private const float JumpBlowHeight = 3;

    // Drawbacks of a place to fight from, in units of walking.
    private const float NeedsJump = 6;
    private const float OutOfReach = 40;
    private const float Marked = 200;

    // How far a roll carries the hero, and a little more.
    private const float RollReach = 3.6f;

    private const int RetargetEvery = 90;
    private const int FreshPressEvery = 150;
    private const int ArtifactsEvery = 120;

    private Enemy? foe;

    // A press that a statue or a door took instead starts no combo, however long it is held.
    private bool KeepsHolding => IsStanding && game.FramesPlayed % FreshPressEvery != 0;

    /// <summary>Fights until the hero's room has no enemy left.</summary>
    public void Fight(float seconds = 180) => FightUntil(() => Hero.EnemyList.Count == 0, "the enemies to be beaten", seconds);

    /// <summary>Fights whoever is there, and waits for more, until a condition holds.</summary>
    public void FightUntil(Func<bool> done, string awaited, float seconds = 180) => Play(() => Dodge() ?? Engage(), done, awaited, seconds);

    /// <summary>Hits something that has a collider, such as a chest or an orb, until a condition holds.</summary>
    public void Break(Node thing, Func<bool> broken, float seconds = 40) =>
        Play(() => Dodge() ?? Strike(thing.AllBelow<Collider>(includeInactive: true).First().Bounds),
            broken, $"\"{thing}\" to give way", seconds);

    /// <summary>One frame of getting out of harm's way, or null when there is none.</summary>
    public Intent? Dodge()
    {
        Lookout.Watch(Hero, game.FramesPlayed);
        if (Habits.Rolls && Lookout.BlowIsDue && !Enemy_Attack.IsHeroImmune && !State.Roll && Stats.Sp >= Stats.TotalRollSp
            && !Map.Terrain.LeadsOut(Feet, Hero.FacesRight ? RollReach : -RollReach) && Tap(Key.Z))
        {
            Rolls++;
            leap = null;
            return new(Roll: true);
        }

        return Lookout.IsMarked(Feet) && Map.Spots.Any(spot => spot.Y == Map.SpotAt(Feet)?.Y && !Lookout.IsMarked(spot))
            ? Head(spot => Lookout.IsMarked(spot) ? Marked : 0)
            : null;
    }

    /// <summary>One frame of closing in on a target and hitting it, from the ground or in a jump.</summary>
    public Intent Strike(Rect target)
    {
        int side = MathF.Sign(target.Center.X - Feet.X);
        bool faces = Hero.FacesRight == side > 0 || Gap(Feet, target) < -BlowReach / 3;
        if (leap is not null || Gap(Feet, target) > BlowReach || !IsWithin(Feet, target, JumpBlowHeight) || (State.Portal && IsStanding))
            return Approach(target);

        // A press that prayed at a statue starts no combo, however long it is held; in a portal it would go through.
        bool attacks = !State.Portal && ((IsStanding && !State.Idle) || Tap(Key.X));
        if (IsWithin(Feet, target, BlowHeight))
            return faces ? new(Attack: attacks, Artifacts: Habits.UsesArtifacts && game.FramesPlayed % ArtifactsEvery == 0) : new(side);
        if (!IsStanding)
            return new(faces ? 0 : side);

        bool standsBest = Map.SpotAt(Feet) is not { } here
            || Map.RoutesFrom(here).All(way => way.Value.Cost + Drawback(way.Key, target) >= NeedsJump);
        return standsBest ? new(faces ? 0 : side, Jump: Stats.Sp >= Stats.TotalJumpAttackSp && Tap(Key.C)) : Approach(target);
    }

    private static float Gap(Vec2 feet, Rect target) => MathF.Abs(target.Center.X - feet.X) - target.Width / 2;

    private static bool IsWithin(Vec2 feet, Rect target, float height) => target.Bottom < feet.Y + height && target.Top > feet.Y + 0.15f;

    private Intent Approach(Rect target) => Head(spot => Drawback(spot, target), target.Center.X);

    private float Drawback(Vec2 spot, Rect target)
    {
        bool isNear = Gap(spot, target) < BlowReach - Leap.Tolerance * 2;
        float drawback = isNear && IsWithin(spot, target, BlowHeight) ? 0
            : isNear && IsWithin(spot, target, JumpBlowHeight) ? NeedsJump
            : OutOfReach + 3 * Vec2.Distance(spot, target.Center);
        return drawback + (Lookout.IsMarked(spot) || Map.Terrain.HurtsAt(spot) || Map.Terrain.IsInPortalAt(spot) ? Marked : 0);
    }

    private Lookout Lookout => field ??= new(Habits.ReactionFrames);

    private Intent Engage()
    {
        bool isDue = game.FramesPlayed % RetargetEvery == 0 || foe is null || !Hero.EnemyList.Contains(foe.Node);
        if (isDue)
            foe = Hero.EnemyList.Where(enemy => enemy.IsShown).Select(enemy => enemy.Get<Enemy>()).MinBy(Effort);
        return foe switch
        {
            null => default,
            Monster_TrackerCube cube => Outflank(cube),
            // What hides comes out only for a hero who steps right up to it.
            Monster_All { Immortal: true } => HeadFor(foe.Position),
            // Where it stood when the hero took it in; a newcomer strikes where it was.
            _ => Lookout.SeenAt(foe) is { } seen ? Strike(seen) : default,
        };
    }

    /// <summary>Gets to the side that the cube's eye is on, or into the air while it looks up or down.</summary>
    private Intent Outflank(Monster_TrackerCube cube)
    {
        var body = cube.MyBoxCollider.Bounds;
        float side = MathF.Round(cube.SpinObject.Up.X);
        // He runs well past it, because turning round takes him a step back; from another floor he first comes down or up to it.
        bool isLevel = MathF.Abs(Feet.Y - body.Bottom) < RouteMap.Spacing;
        if (side != 0 && cube.Immortal && isLevel && (Feet.X - body.Center.X) * side < body.Width * 0.75f)
            return new((int)side);

        var blow = Strike(body);
        return side == 0 && blow.Attack && IsStanding ? new(Jump: Tap(Key.C)) : blow;
    }

    private float Effort(Enemy enemy)
    {
        var target = enemy.MyBoxCollider.Bounds;
        float way = Map.SpotAt(Feet) is { } here
            ? Map.RoutesFrom(here).Min(route => route.Value.Cost + Drawback(route.Key, target))
            : Vec2.Distance(Feet, target.Center);
        return way + (enemy.Immortal || !enemy.MyBoxCollider.Enabled ? OutOfReach : 0) - (enemy == foe ? 1 : 0);
    }
}
