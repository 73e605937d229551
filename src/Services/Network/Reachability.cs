namespace Tessivar.Services;

/// <summary>How the device reaches the network.</summary>
public enum Reachability
{
    NotReachable,
    Carrier,
    LocalNetwork,
}
