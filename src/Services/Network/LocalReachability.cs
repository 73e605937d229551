namespace Tessivar.Services;

/// <summary>A network that is whatever the settings, or a test, say it is.</summary>
public sealed class LocalReachability : IReachability
{
    public Reachability Current { get; set; } = Reachability.LocalNetwork;
}
