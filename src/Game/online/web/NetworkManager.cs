using Tessivar.Services;

namespace Tessivar.Game;

/// <summary>The client of the game's web API, and the watch that holds the game while a needed network is gone.</summary>
/// <remarks>Both are off in the game modes without a server.</remarks>
public sealed partial class NetworkManager : CoreObject<NetworkManager>
{
    private const int ErrorNumber = 0;
    private const float CrawlingTimeScale = 0.0001f;

    private float scaleAtLoss = 1;

    /// <summary>A loss has been reported, and the game waits for the player's retry.</summary>
    public bool network_Disconnect { get; private set; }

    private static bool IsReachable => World.Current.Host.Get<IReachability>().IsReachable;

    public void Network_Check()
    {
        if (IsReachable)
            Release();
        else
            ReportLoss();
    }

    public void Network_Disconnect_Action() => World.Current.Scenes.Load(SceneNames.Title);

    // Only the town and the dungeon have a dialog to retry from.
    protected override void OnFrame()
    {
        if (!GameSet.Instance.UsesServer)
            return;

        bool canRetry = ErrorManager.SceneDialog is not null;
        if (network_Disconnect && !canRetry)
        {
            Release();
        }
        else if (!network_Disconnect && canRetry && !IsReachable)
        {
            scaleAtLoss = Time.Scale;
            ReportLoss();
        }
    }

    private void ReportLoss()
    {
        ErrorManager.Instance.ErrorMessage_Set(ErrorNumber, Texts.NoNetwork, Network_Check);
        (Time.Scale, network_Disconnect) = (CrawlingTimeScale, true);
    }

    private void Release() => (Time.Scale, network_Disconnect) = (scaleAtLoss, false);
}
