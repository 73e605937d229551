/*
 * Raises the shared Idle flag on entering the state and lowers it on leaving.
 */
namespace Tessivar.Game;

/// <summary>The hero stands.</summary>
public sealed class IdleBehaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.Idle = inState;
}
