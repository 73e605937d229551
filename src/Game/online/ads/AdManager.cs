namespace Tessivar.Game;

/// <summary>Shows one rewarded advert at a time, and pays the feature that asked for it in the frame after the reward.</summary>
public sealed class AdManager : CoreObject<AdManager>
{
    private const string EveryAd = "rwdall";
    private const string FreeGoldItem = "ShopItem_053";

    /// <summary>The last accepted request, one of <see cref="AdTypes"/>; empty once it has been paid.</summary>
    public string AdType { get; private set; } = "";

    /// <summary>The plugin has not answered the request yet.</summary>
    public bool play { get; private set; }

    /// <summary>The reward is earned and not yet paid.</summary>
    public bool AD_Switch { get; private set; }

    private static TownSystem? Town => GameManager.Instance.TownSystem;

    private static DungeonSystem? Dungeon => GameManager.Instance.DungeonSystem;

    private string? AnalyticsKind => AdType switch
    {
        AdTypes.GoDungeon => "stamina",
        AdTypes.AdRandomBox => "chest",
        AdTypes.Resurrection => "replay",
        AdTypes.RandomStore => "itemrefresh",
        AdTypes.DungeonExit => "backcamp",
        AdTypes.DailyQuestReset => "questrefresh",
        AdTypes.RewardStore => Town?.Info_Store.SelectUnique_Id == FreeGoldItem ? "free_coin" : "free_diamond",
        _ => null,
    };

    /// <summary>Asks for an advert. While another is playing or unpaid, the request is dropped.</summary>
    public void AdControl(string adType)
    {
        Report(EveryAd, "click");
        if (play || AD_Switch)
            return;

        AdType = adType;
        play = true;
        Report(AnalyticsKind, "click");
        SDK_JNI.Instance.Admob_Show_Ad();
    }

    public void OnAdPlayed_Success() => ReportStep("show");

    public void OnAdPlayed_Failed() => ReportStep("adfail");

    public void OnAdRewarded()
    {
        AD_Switch = true;
        ReportStep("reward");
    }

    public void OnAdClosed()
    {
        play = false;
        Town?.Info_Store.BuyScreen.Active = false;
    }

    protected override void OnFrame()
    {
        if (!AD_Switch)
            return;

        // A grant that fails halfway must not be paid again in every frame.
        try
        {
            Grant();
        }
        finally
        {
            AD_Switch = false;
            AdType = "";
        }
    }

    private static void Report(string? kind, string step)
    {
        if (kind is not null)
            AnalyticManager.Instance.Get_Message($"iaa_{kind}_{step}");
    }

    private void ReportStep(string step)
    {
        Report(EveryAd, step);
        Report(AnalyticsKind, step);
    }

    private void Grant()
    {
        switch (AdType)
        {
            case AdTypes.GoDungeon:
                GameManager.Instance.DungeonSelect?.EnterDungeon_AD();
                break;
            case AdTypes.AdRandomBox:
                Town?.Info_RandomBox.PopUp_UI();
                break;
            case AdTypes.Resurrection:
                Dungeon?.UI_Dying.Resurrection_AD();
                break;
            case AdTypes.RandomStore:
                Town?.Info_RandomStore.MixRenewal_Ad();
                break;
            case AdTypes.DungeonExit:
                Dungeon?.ResultAppear(isClear: false);
                break;
            case AdTypes.DailyQuestReset:
                Town?.Info_Quest.ChangeButton();
                break;
            case AdTypes.RewardStore when Town?.Info_Store is { } store:
                store.Buy(store.SelectUnique_Id);
                break;
        }
    }
}
