namespace Tessivar.Game;

/// <summary>The hero rolls, which ends the hold of an attack.</summary>
public sealed class RollBehaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.Roll = inState;

    protected override void AfterExit(PlayerData.State state) => GameData.Instance.NotMove = false;
}
