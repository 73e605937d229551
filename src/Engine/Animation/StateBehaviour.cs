namespace Tessivar.Engine;

/// <summary>Something that happens when a state machine enters and leaves a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter()
    {
    }

    public virtual void OnExit()
    {
    }
}
