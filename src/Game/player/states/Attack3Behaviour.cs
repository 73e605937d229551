namespace Tessivar.Game;

/// <summary>The hero is in the third step of his combo.</summary>
public sealed class Attack3Behaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.Attack03 = inState;
}
