/*
 * Raises the shared ShootingAttack flag on entering the state and lowers it on leaving.
 */
namespace Tessivar.Game;

/// <summary>The hero shoots.</summary>
public sealed class ShootingAttackBehaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.ShootingAttack = inState;
}
