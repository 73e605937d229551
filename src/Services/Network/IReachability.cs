namespace Tessivar.Services;

/// <summary>Tells whether there is a network. It is asked every frame, so it does no input or output.</summary>
public interface IReachability
{
    Reachability Current { get; }

    bool IsReachable => Current != Reachability.NotReachable;
}
