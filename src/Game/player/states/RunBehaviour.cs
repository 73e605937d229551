/*
 * Raises the shared Run flag on entering the state and lowers it on leaving.
 */
namespace Tessivar.Game;

/// <summary>The hero runs.</summary>
public sealed class RunBehaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.Run = inState;
}
