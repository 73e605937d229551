/*
 * Checks enemies in two passes. The first compares ids: constants, table rows and templates must
 * agree with each other. The second takes every enemy that was built and holds it against a list
 * of demands, where the general Demands adds those for monsters or for bosses. A demand is a pair
 * of a condition and the problem to report when it fails, and Check alone does the reporting.
 */
namespace Tessivar.Workbench;

/// <summary>Monsters and bosses have the rows, signals and bodies that the rules rely on.</summary>
public sealed class EnemyRule : ContentRule
{
    /// <summary>
    /// In seconds from the start of the attack animation: a cue at 0.3 is reported, one at 0.35
    /// passes.
    /// </summary>
    private const float ShortestWindUp = 0.35f;

    /// <summary>The kinds that attack by their own clock, with no trigger.</summary>
    private static readonly string[] Untriggered = [MonsterIds.TrackerCube, MonsterIds.SpiderCocoon, MonsterIds.SmallSpider];

    public override void Check(Inspection content)
    {
        // Maps each id to the part of its constant's name after the first dot, which the class
        // name is compared with below. Two constants with the same id would make ToDictionary
        // throw.
        var kinds = Inspection.Constants<string>(typeof(MonsterIds)).ToDictionary(id => id.Value, id => id.Name.Split('.')[1]);
        // The union covers both directions: a constant without a row and a row without a constant
        // are each reported.
        foreach (string id in kinds.Keys.Union(Txt_Data.Instance.Monster.Select(row => row.Unique_Id)))
            content.Require(kinds.ContainsKey(id) && Txt_Data.Instance.Monster.ById(id) is not null, id, "needs a row and a constant");

        foreach (var (id, template) in Monsters.ById)
        {
            // Inactive nodes are searched too. If the template holds no monster at all, the null
            // fails both demands that follow.
            var monster = template().FindBelow<Monster_All>(includeInactive: true);
            content.Require(monster?.Monster_Unique_ID == id, id, "its template builds another monster");
            content.Require(monster?.GetType().Name == $"Monster_{kinds[id]}", id, $"is not a Monster_{kinds[id]}");
        }

        foreach (var enemy in content.All<Enemy>())
        {
            foreach (var (holds, problem) in Demands(enemy))
                content.Require(holds, enemy, problem);
        }
    }

    private static IEnumerable<(bool Holds, string Problem)> Demands(Enemy enemy)
    {
        var graph = enemy.MyAnimator.Graph;
        var figure = enemy.MySkeletonAnimation.Data;
        string tag = enemy is Boss_All ? Tags.Boss : Tags.Monster;
        // An empty event name passes, as there is nothing to look for. An enemy that is not a
        // Monster_All is cast to Boss_All, so a third kind of enemy would throw here until it gets
        // demands of its own.
        return
        [
            (enemy.Node.Tag == tag && enemy.MyBoxCollider.Node == enemy.Node, $"its collider is not on a node tagged \"{tag}\""),
            (enemy.eventName == "" || figure.HasEvent(enemy.eventName), $"no animation raises \"{enemy.eventName}\""),
            (graph.HasTrigger(EnemyStates.DieTrigger), "it cannot die"),
            (graph.States.All(state => state.SpeedNumber == EnemyStates.SpeedNumber), "a state would run on through a time stop"),
            .. enemy is Monster_All monster ? Demands(monster, graph) : Demands((Boss_All)enemy, graph),
        ];
    }

    private static IEnumerable<(bool, string)> Demands(Monster_All monster, StateGraph graph)
    {
        // An x of -1 is allowed, so a mirrored monster passes; y must be exactly 1.
        var scale = monster.Node.LocalScale;
        yield return (Math.Abs(scale.X) == 1 && scale.Y == 1, "its scale is not 1, which the end of a chase would set");
        yield return (graph.HasFlag(EnemyStates.DamagedFlag), "it has no state for a stun");
        yield return (graph.HasTrigger(EnemyStates.AttackTrigger) || Untriggered.Contains(monster.Monster_Unique_ID), "it cannot attack");
        // The demands after this concern the hitbox node and wind-up that only melee monsters are
        // asked for.
        if (monster is not MeleeMonster melee)
            yield break;

        var figure = monster.MySkeletonAnimation.Data;
        yield return (!melee.AttackCol.Active && melee.AttackCol.Find<Enemy_Attack>() is { OnlyCollider: false, TimeSecond: > 0 },
            "its hitbox must start hidden and hide itself, or it hits once in its life");
        // A figure without an animation called "attack" passes. Otherwise its earliest cue
        // decides, since all of them must come late enough.
        yield return (!figure.HasAnimation("attack") || figure.Animation("attack").Cues.All(cue => cue.Time >= ShortestWindUp),
            "its wind-up is too short to read");
    }

    private static IEnumerable<(bool, string)> Demands(Boss_All boss, StateGraph graph)
    {
        var row = Txt_Data.Instance.Boss.ById(boss.Boss_Unique_Id);
        yield return (row is not null, $"there is no boss row \"{boss.Boss_Unique_Id}\"");
        // One trigger is asked for per cooldown in the row: three cooldowns ask for patterns 0, 1
        // and 2. Without a row the count is 0, so only the missing row is reported.
        foreach (string trigger in Enumerable.Range(0, row?.Cooltime.Count ?? 0).Select(EnemyStates.PatternTrigger))
            yield return (graph.HasTrigger(trigger), $"nothing takes the trigger \"{trigger}\"");
    }
}
