namespace Tessivar.Game;

/// <summary>The hero is in the hurt pose, which ends the hold of an attack.</summary>
public sealed class DamagedBehaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.Damage = inState;

    protected override void AfterExit(PlayerData.State state) => GameData.Instance.NotMove = false;
}
