namespace Tessivar.Game;

/// <summary>The hero is in the first step of his combo.</summary>
public sealed class Attack1Behaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.Attack01 = inState;
}
