namespace Tessivar.Game;

/// <summary>A component of which the game has one for good: the first copy is published, and a later one removes its node.</summary>
public abstract class CoreObject<T> : Component where T : CoreObject<T>
{
    public static T Instance => Singleton<T>.Instance;

    protected sealed override void OnCreate()
    {
        if (Singleton<T>.Claim((T)this))
            OnPublished();
        else
            Node.Destroy();
    }

    /// <summary>The creation step of the copy that stays.</summary>
    protected virtual void OnPublished() { }
}
