namespace Tessivar.Services;

/// <summary>How the local plugin, which shows no advert, answers a request for one.</summary>
public enum AdOutcome
{
    Rewarded,

    /// <summary>Shown, but closed before the reward.</summary>
    Skipped,
    Failed,
    NotReady,
}
