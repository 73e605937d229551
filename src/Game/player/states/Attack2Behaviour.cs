namespace Tessivar.Game;

/// <summary>The hero is in the second step of his combo.</summary>
public sealed class Attack2Behaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.Attack02 = inState;
}
