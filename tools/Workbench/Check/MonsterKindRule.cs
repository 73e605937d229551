/*
 * Cross-checks the monster templates, the rooms, the text table and the monster pools, and reports
 * what one of them lacks. Check first compares the sets of tags and ids, then takes each built
 * monster and asks StatesRead which animator states its kind needs and Demands which conditions
 * its parts must meet. The projectiles of two kinds are checked last, on their own components.
 */
namespace Tessivar.Workbench;

/// <summary>Each monster kind has a place in a room, and the states, pools and hitboxes that its own rules rely on.</summary>
public sealed class MonsterKindRule : ContentRule
{
    /// <summary>
    /// Each of these tags must have an entry in Pools.Monster; one that is missing there is
    /// reported by its tag.
    /// </summary>
    private static readonly string[] Tags =
    [
        PoolTags.WarningSign, PoolTags.Gold, PoolTags.DropItem, PoolTags.PublicDropEffect, PoolTags.SmallSpiderAttack,
        PoolTags.BlueSlimeMissile, PoolTags.GraySpiderMissile, PoolTags.PoisonFlowerMissile, PoolTags.PoisonHellRootMissile,
        PoolTags.PoisonSporeMissile, PoolTags.CaveSpiritSkill, PoolTags.AbyssCaveSpiritSkill, PoolTags.RockSpiritSkill,
        PoolTags.AbyssRockSpiritSkill, PoolTags.PoisonMawLaser, PoolTags.PoisonMawLaserEffect,
    ];

    public override void Check(Inspection content)
    {
        foreach (string tag in Tags.Except(Pools.Monster.Select(pool => pool.tag)))
            content.Report(tag, "is not in the monster pool");

        // The small spider hatches; all others must be met in some room.
        var placed = content.All<Room>().SelectMany(room => room.Node.AllBelow<Monster_All>()).Select(monster => monster.Monster_Unique_ID);
        foreach (string id in Monsters.ById.Keys.Except(placed).Where(id => id != MonsterIds.SmallSpider))
            content.Report(id, "is in no room");
        // The other direction: a row in the text table whose id has no template would describe a
        // monster that cannot be built.
        foreach (var row in Txt_Data.Instance.Monster)
            content.Require(Monsters.ById.ContainsKey(row.Unique_Id), row.Unique_Id, "has no template");

        foreach (var monster in content.All<Monster_All>())
        {
            var states = monster.MyAnimator.Graph.States;
            // A name counts as found when a state bears it either as its name or as its tag, since
            // the lists mix both.
            foreach (string name in StatesRead(monster).Where(name => !states.Any(state => state.Name == name || state.Tag == name)))
                content.Report(monster, $"no state is named or tagged \"{name}\"");
            foreach (var (holds, problem) in Demands(monster))
                content.Require(holds, monster, problem);
        }
        foreach (var stone in content.All<Monster_CaveSpirit_Skill>())
            content.Require(stone.Node.Get<Enemy_Attack>().TimeSecond > 0, stone, "a falling stone needs a lifetime");
        foreach (var burst in content.All<Monster_RockSpirit_Skill>())
            content.Require(burst.Effect.Length == 3, burst, "needs a warning and two parts of a burst");
    }

    /// <summary>
    /// The first arm that matches wins, so a kind derived from another must stand above it. Kinds
    /// without an arm need no particular state.
    /// </summary>
    private static string[] StatesRead(Monster_All monster) => monster switch
    {
        Monster_AbyssBat => [MonsterStates.Ready, MonsterStates.ChargeTag, MonsterStates.DieChargeTag],
        Monster_Bat => [MonsterStates.Ready, MonsterStates.ChargeTag],
        Monster_SwampGhost => [MonsterStates.Ready, MonsterStates.Attack, MonsterStates.Damaged],
        Monster_AbyssGhost or Monster_TrackerCube or Monster_PoisonSpore => [EnemyStates.WalkTag],
        Monster_GroundSpider => [MonsterStates.Idle],
        Monster_AbyssHellLoot => [EnemyStates.NoMoveTag],
        Monster_PoisonSlime => [MonsterStates.Attack, MonsterStates.Die],
        Monster_PoisonMaw => [MonsterStates.DetectTag, MonsterStates.Firing, MonsterStates.Holding],
        _ => [],
    };

    private static IEnumerable<(bool, string)> Demands(Monster_All monster)
    {
        // A monster of neither type gives null here, and the checks below let a null hitbox pass,
        // so each demand binds just the kinds that have the part.
        Node? steady = (monster as FlyingMonster)?.AttackCol ?? (monster as RollingMonster)?.AttackCol;
        Node? last = (monster as Monster_AbyssBat)?.ExplosionCol ?? (monster as Monster_PoisonSlime)?.ExplosionCol
            ?? (monster as Monster_AbyssGhost)?.AttackCol;
        yield return (steady?.Get<Enemy_Attack>() is null or { DieDelete: true }, "its hitbox would stay open on its corpse");
        // The opposite of the steady hitbox: this one must not go with the monster's death, so it
        // needs a lifetime above zero to end it.
        yield return (last?.Get<Enemy_Attack>() is null or { DieDelete: false, TimeSecond: > 0 },
            "its last blast must outlive it, briefly");
        yield return (monster is not FlyingMonster { MoveSpots: [] }, "needs a waypoint");
        yield return (monster is not Monster_SwampGhost { PatrolPos.Length: not 2 }, "needs two markers");
        // The angle is compared exactly, so 180 fails, and so does 89.9. Other kinds pass on the
        // first half of the condition.
        yield return (monster is not Monster_PoisonMaw || monster is { RotationMonster: true, Node.Angles.Z: 0 or 90 or 270 },
            "must be mounted at 0, 90 or 270 degrees, with a fixed health bar");
    }
}
