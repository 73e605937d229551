namespace Tessivar.Game;

/// <summary>The hero attacks in the air.</summary>
public sealed class JumpAttackBehaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.JumpAttack = inState;
}
