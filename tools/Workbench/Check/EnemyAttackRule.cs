/*
 * Checks each enemy hitbox for a trigger box, a layer that meets the hero and sensible
 * crowd-control entries, then each trap missile together with the hazard it names in the monster
 * pool. Every demand goes through Require, so one faulty hitbox can yield several problems.
 */
namespace Tessivar.Workbench;

/// <summary>Enemy hitboxes can reach the hero, and carry what their crowd control and their hazards need.</summary>
public sealed class EnemyAttackRule : ContentRule
{
    public override void Check(Inspection content)
    {
        foreach (var attack in content.All<Enemy_Attack>())
        {
            var node = attack.Node;
            content.Require(node.Find<BoxCollider>() is { IsTrigger: true }, attack, "needs a trigger box beside it");
            content.Require(Physics.LayersMeet(node.Layer, GameLayers.Player), attack, "its layer never meets the hero");
            content.Require(node.Find<Missile_Grab>() is not null || attack.CC_Struct.All(effect => effect.CC_Type != CC.Grab),
                attack, "only a hook can grab");
            content.Require(node.Find<DropObject>() is null || attack.TimeSecond > 0, attack, "debris needs a lifetime");
            // The comparison is exact: 0.5 or 0 fails. An attack with no entries passes, as All
            // holds for an empty list.
            content.Require(attack.CC_Struct.All(effect => effect.CC_Type != CC.Knuckback_Fixed || MathF.Abs(effect.CC_Direction.X) == 1),
                attack, "a fixed knock-back needs a direction of x 1 or -1, as it becomes the hero's facing");
        }

        foreach (var missile in content.All<Missile_Trap>())
        {
            var hazard = Pools.Monster.FirstOrDefault(pool => pool.tag == missile.TrapTag)?.Template().Find<Enemy_Attack>();
            content.Require(hazard is not null, missile, $"the monster pool has no hazard \"{missile.TrapTag}\"");
            // A missing hazard passes the first half of this test, so it is reported by the line
            // above and not a second time here.
            content.Require(hazard is not { CC_Struct: [] } && missile.Node.Get<Enemy_Attack>().CC_Struct is not [],
                missile, "it and its hazard each need a crowd-control entry");
        }
    }
}
