/*
 * Opens and closes pages over the town and the dungeon, with the UI camera at depth 3 while a page
 * is up and back at 1 when it closes. PopUp and both public Close methods do nothing while a story
 * runs. Time is not touched by PopUp; a resuming close sets it to 1. Link_URL also pays a one-time
 * reward for the community page, with a unique event as the record that it was paid.
 */
namespace Tessivar.Game;

/// <summary>The screen layer of the town and the dungeon: it opens and closes pages, explains things and follows links.</summary>
public sealed partial class UI_Game : Component
{
    private const int PageDepth = 3;
    private const int PlayDepth = 1;
    public const string CommunityEvent = "CafeReward";
    private const int CommunityReward = 100;

    /// <summary>
    /// Keyed by the node name of the page, so renaming a node stops its event; a page without an
    /// entry opens and reports nothing.
    /// </summary>
    private static readonly Dictionary<string, string> OpeningEvents = new()
    {
        ["Info_Store"] = "act_open_shop",
        ["Info_RandomBox"] = "act_open_chest",
        ["Event_PopUp"] = "act_open_signin",
        ["Info_Setting"] = "act_open_setting",
    };

    public Camera UICamera { get; set; } = null!;

    /// <summary>Whether <see cref="Close_TImeOriginally"/> lets time run again; each popup sets it.</summary>
    public bool TimeReset { get; set; }

    public string Community_URL { get; set; } = "";
    public string Social_URL { get; set; } = "";
    public string ChatInvite_URL { get; set; } = "";

    private static GameManager Hub => GameManager.Instance;

    public void PopUp(Node page)
    {
        // Needs a town or a dungeon to be present; one of the two is enough.
        if (GameData.Instance.Storying || (Hub.TownSystem is null && Hub.DungeonSystem is null))
            return;

        UICamera.Depth = PageDepth;
        page.Active = true;
        Joystick.CenterAll();
        Hub.NPC_Interaction_Town?.InteractionPopUp.Active = false;
        if (OpeningEvents.TryGetValue(page.Name, out string? opened))
            AnalyticManager.Instance.Get_Message(opened);
        PlayClick();
    }

    /// <summary>Leaves the game paused if a popup paused it.</summary>
    public void Close(Node page) => Close(page, resume: false);

    /// <summary>
    /// TimeReset is read at the moment of closing, so the value set by the latest popup decides.
    /// </summary>
    public void Close_TImeOriginally(Node page) => Close(page, resume: TimeReset);

    public void Link_URL(string url)
    {
        if (url.Length == 0)
            return;

        World.Current.Host.OpenUrl(url);
        PlayClick();
        // These three checks are independent: a url that equals two of the addresses triggers both
        // effects.
        if (url == Community_URL)
            RewardCommunityVisit();
        if (url == Social_URL)
            AnalyticManager.Instance.Get_Message("act_sns_fb");
        if (url == ChatInvite_URL)
            AnalyticManager.Instance.Get_Message("act_sns_dc");
    }

    public void Game_Quit() => World.RequestQuit();

    protected override void OnCreate() => Hub.UI_Game = this;

    private static void PlayClick() => SoundManager.Instance.PlaySound(SoundIds.Button);

    private static void RewardCommunityVisit()
    {
        var saves = All_Data.Instance;
        // Once the event is recorded, later visits still open the page but end here without
        // payment.
        if (saves.m_Unique_Events.Check_Event(CommunityEvent))
            return;

        saves.m_SaveData.Add_Goods(Currency.Terranite, CommunityReward, save: true);
        saves.m_Unique_Events.Add_Event(CommunityEvent);
        ErrorManager.SceneDialog?.Show_ConfirmMessage_Item(
            Talk(Texts.RewardReceived), Number(CommunityReward) + Talk(Texts.Pieces), Currency.Terranite, "");
    }

    /// <summary>
    /// Resuming sets the scale to 1, not to the value it had before the popup.
    /// </summary>
    private void Close(Node page, bool resume)
    {
        if (GameData.Instance.Storying)
            return;

        UICamera.Depth = PlayDepth;
        page.Active = false;
        if (resume)
            Time.Scale = 1;
        PlayClick();
    }
}
