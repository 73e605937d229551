namespace Tessivar.Game;

/// <summary>The hero is in the fourth step of the combo, which only Natalia has.</summary>
public sealed class Attack4Behaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.Attack04 = inState;
}
