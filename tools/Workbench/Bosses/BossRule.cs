/*
 * Checks the boss data against the classes and prefabs that use it. Check first compares the id
 * constants with the rows in both directions, then matches each boss to its class and holds it to
 * what Demands yields. Demands only pairs a condition with a problem; Check does the reporting.
 */
namespace Tessivar.Workbench;

/// <summary>Bosses have the rows, flags, hitboxes and places that their rules rely on.</summary>
public sealed class BossRule : ContentRule
{
    private const float ShortestWindUp = 0.35f;

    public override void Check(Inspection content)
    {
        // The constant's name after the dot must equal the class name without its prefix, which is
        // what NameOf returns below.
        var kinds = Inspection.Constants<string>(typeof(BossIds)).ToDictionary(id => id.Value, id => id.Name.Split('.')[1]);
        foreach (string id in kinds.Keys.Union(Txt_Data.Instance.Boss.Select(row => row.Unique_Id)))
            content.Require(kinds.ContainsKey(id) && Txt_Data.Instance.Boss.ById(id) is not null, id, "needs a row and a constant");

        foreach (var boss in content.All<Boss_All>())
        {
            // An id without a constant gives null here, which equals no class name, so it is
            // reported too.
            content.Require(kinds.GetValueOrDefault(boss.Boss_Unique_Id) == Encounter.NameOf(boss), boss, "it has another class's row");
            foreach (var (holds, problem) in Demands(boss))
                content.Require(holds, boss, problem);
        }

        foreach (var quest in Txt_Data.Instance.DailyQuest.Where(quest => quest.Purpose_Id.Contains(BossIds.SpiderQueen)))
            content.Report(quest.Unique_Id, "the spider queen's death is never counted");
    }

    private static IEnumerable<(bool Holds, string Problem)> Demands(Boss_All boss)
    {
        var room = boss.Node.FindAbove<Room>();
        // Comparing the two booleans catches both errors: a pooled boss without the flag, and a
        // flagged one in a room.
        yield return (boss.Spawned == room is null,
            "a boss is Spawned in a pool, where it must not take the hero's input, and only there");
        yield return (boss.LastBoss == room is BossRoom_Last, "LastBoss is for the boss of a final room");
        yield return (boss.Node.AllBelow<Enemy_Attack>(includeInactive: true).All(attack => attack.CastEnemy == boss),
            "a hitbox has no caster");

        var figure = boss.MySkeletonAnimation.Data;
        foreach (string trigger in Enumerable.Range(0, Txt_Data.Instance.Boss.ById(boss.Boss_Unique_Id)?.Cooltime.Count ?? 0)
            .Select(EnemyStates.PatternTrigger).Where(figure.HasAnimation))
        {
            // A cue at 0.3 fails and one at 0.4 passes; an animation without cues passes as well.
            yield return (figure.Animation(trigger).Cues.All(cue => cue.Time >= ShortestWindUp),
                $"the wind-up of {trigger} is too short to read");
        }
    }
}
