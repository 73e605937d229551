/*
 * Holds the shared Die flag, which the death panel checks before opening or reviving.
 */
namespace Tessivar.Game;

/// <summary>The hero lies dead.</summary>
public sealed class DieBehaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.Die = inState;
}
