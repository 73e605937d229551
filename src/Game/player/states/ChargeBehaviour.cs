namespace Tessivar.Game;

/// <summary>The hero dashes, and is immune until the dash ends.</summary>
public sealed class ChargeBehaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.Charge = inState;

    protected override void AfterExit(PlayerData.State state) => state.Immortal_Absolute = false;
}
