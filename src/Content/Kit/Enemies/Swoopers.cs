/*
 * Turns a MonsterBuilder for a flyer into a finished enemy that moves between three waypoints and
 * charges after a wind-up. Swooper sets the monster's fields first, then builds its moves, and
 * last wraps body and waypoints in one container. LayOut places the waypoints twice: for an open
 * floor at once, and again whenever the Fitting callback supplies the surroundings.
 */
namespace Tessivar.Content;

/// <summary>What the kinds that fly between waypoints have in common.</summary>
public static class Swoopers
{
    private const string WindUp = "WindUp";
    private const string Charge = "Charge";
    private const float AimSeconds = 0.35f;

    /// <summary>Finishes a flyer and returns its container. The rig also needs "ready" and "attack".</summary>
    public static Node Swooper<T>(this MonsterBuilder<T> flyer, float chargeSpeed, params Move[] death) where T : FlyingMonster, new()
    {
        T monster = flyer.Enemy;
        flyer.Float();
        (monster.ChargeSpeed, monster.StartWaitTime) = (chargeSpeed, 0.9f);
        monster.AttackCol = flyer.Hitbox(new Rect(-0.25f, 0, 0.55f, 0.45f), new() { DieDelete = true });
        monster.MoveSpots = [new("Left"), new("Right"), new("Low")];
        LayOut(monster.MoveSpots, Surroundings.OpenFloor);

        // The cycle is Ready, WindUp, Charge and back to Ready. WindUp resets AttackEndTrigger on
        // starting, because one left over from earlier would end the next charge at once.
        Node body = flyer.Build(
        [
            new("Appear", new Motion(0.05f)) { Starts = monster.StartPos, Then = MonsterStates.Ready },
            new(MonsterStates.Ready, "walk") { Loops = true, Exits = [When.Trigger(EnemyStates.AttackTrigger).Go(WindUp)] },
            new(WindUp, "ready")
            {
                Starts = () => monster.MyAnimator.ResetTrigger(MonsterStates.AttackEndTrigger),
                Events = [(AimSeconds, monster.ChargePosSetting)],
                Ends = flyer.Sound(flyer.Species.AttackSound),
                Then = Charge,
            },
            new(Charge, "attack")
            {
                Tag = MonsterStates.ChargeTag,
                Loops = true,
                Exits = [When.Trigger(MonsterStates.AttackEndTrigger).Go(MonsterStates.Ready)],
            },
            flyer.Damaged(then: MonsterStates.Ready),
            .. death,
        ]);
        // The waypoints are siblings of the body, not children, so they stay put while it flies.
        return monster.Parents =
            new Node(body.Name, new Fitting(space => LayOut(monster.MoveSpots, space))).With([body, .. monster.MoveSpots]);
    }

    /// <summary>Two waypoints to the sides, and one between them that a pickaxe reaches from the floor.</summary>
    private static void LayOut(Node[] spots, Surroundings space)
    {
        const float Range = 1.5f;
        const float WallGap = 0.55f;
        const float LowestFlight = 0.9f;
        // Sides fly 0.4 above the low spot unless the ceiling is near, and never below the origin:
        // Below 1 and Above 3 give 0.3, Below 2 gives 0.
        float level = Math.Max(0, Math.Min(LowestFlight + 0.4f - space.Below, space.Above - WallGap));
        spots[0].At(-Math.Min(Range, space.Left - WallGap), level);
        spots[1].At(Math.Min(Range, space.Right - WallGap), level);
        spots[2].At(0, LowestFlight - space.Below);
    }
}
