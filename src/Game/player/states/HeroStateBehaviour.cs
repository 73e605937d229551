namespace Tessivar.Game;

/// <summary>Mirrors one state of the hero's machine into a flag of <see cref="PlayerData.State"/>.</summary>
public abstract class HeroStateBehaviour : StateBehaviour
{
    public sealed override void OnEnter() => Mirror(PlayerData.Instance.state, true);

    public sealed override void OnExit()
    {
        // When the program ends, the shared records may go before the hero does.
        if (Singleton<PlayerData>.Current is not { state: var state })
            return;

        Mirror(state, false);
        AfterExit(state);
    }

    protected abstract void Mirror(PlayerData.State state, bool inState);

    protected virtual void AfterExit(PlayerData.State state) { }
}
