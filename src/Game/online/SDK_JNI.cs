using Tessivar.Services;

namespace Tessivar.Game;

/// <summary>The bridge to the phone plugin, which carries adverts, analytics and cloud saves. Its answers arrive between frames.</summary>
public sealed class SDK_JNI : CoreObject<SDK_JNI>
{
    /// <summary>The plugin, if the host has one.</summary>
    public IPhonePlugin? m_CurrentActivity { get; private set; }

    /// <summary>Whether the transfer under way is an upload.</summary>
    public bool saveOrload { get; private set; } = true;

    private static Info_Setting? SettingsPage => GameManager.Instance.TownSystem?.Info_Setting;

    /// <summary>The plugin gets a copy, in the same order, that the sender can no longer change.</summary>
    public static Dictionary<string, string>? dictionaryToHashmap(Dictionary<string, string>? dic) => dic is null ? null : new(dic);

    public void AppsFlyer_Analytic_Message(string message, Dictionary<string, string>? dic) =>
        m_CurrentActivity?.Call(PluginMethods.Analytics, message, dictionaryToHashmap(dic));

    public void Admob_Show_Ad() => Ask(PluginMethods.ShowAd, withoutPlugin: PluginAnswer.NoAdReady);

    /// <summary>Starts a cloud save or load, which always ends with a result on the settings page.</summary>
    public void Set_Login(bool save)
    {
        saveOrload = save;
        Ask(PluginMethods.SignIn, withoutPlugin: PluginAnswer.SignInRefused);
    }

    public void Trans_Data()
    {
        if (saveOrload)
            Ask(PluginMethods.Save, withoutPlugin: PluginAnswer.SaveFailed, Simple_GPGS.Instance.OnSavedGameSaved());
        else
            Ask(PluginMethods.Load, withoutPlugin: PluginAnswer.LoadFailed);
    }

    public void All_PlugIn_Init(string _) => AnalyticManager.Instance.Get_Message("af_activate");

    public void Admob_Receive_Callback(string outcome)
    {
        if (m_CurrentActivity is null)
            return;

        var ads = AdManager.Instance;
        if (outcome == PluginAnswer.AdShown.Argument)
            ads.OnAdPlayed_Success();
        else if (outcome == PluginAnswer.AdFailed.Argument)
            ads.OnAdPlayed_Failed();
        else if (outcome == PluginAnswer.AdRewarded.Argument)
            ads.OnAdRewarded();
        ads.OnAdClosed();
    }

    public void Admob_Need_ReFill_Time(string _)
    {
        var hub = GameManager.Instance;
        var dialog = hub.TownSystem?.Common_Confirm ?? hub.DungeonSystem?.Common_Confirm;
        dialog?.Show_ConfirmMessage(false, Txt_Data.Instance.DisPlayTalk(Texts.NoAdReady), null);
        AdManager.Instance.OnAdClosed();
    }

    /// <summary>The plugin's general notices, of which the game needs none.</summary>
    public void Receive_Message_Callback(string _) { }

    public void Get_Login(string result)
    {
        if (SettingsPage is not { } page)
            return;

        if (result == PluginAnswer.SignedIn.Argument)
            Trans_Data();
        else if (saveOrload)
            page.Set_Data_Save(false);
        else
            page.Set_Data_Load(false);
    }

    public void Trans_Data_Result_Save(string _) => SettingsPage?.Set_Data_Save(true);

    public void Trans_Data_Result_Save_Failed(string _) => SettingsPage?.Set_Data_Save(false);

    public void Trans_Data_Result_Save_Load_Failed(string _) => SettingsPage?.Set_Data_Save(false);

    /// <summary>Outside the town the snapshot is not even read, so that it cannot replace the save under a run.</summary>
    public void Trans_Data_Result_Load(string snapshot) => SettingsPage?.Set_Data_Load(Simple_GPGS.Instance.OnSavedGameLoaded(snapshot));

    public void Trans_Data_Result_Load_Failed(string _) => SettingsPage?.Set_Data_Load(false);

    protected override void OnPublished()
    {
        var host = World.Current.Host;
        m_CurrentActivity = host.Find<IPhonePlugin>();
        m_CurrentActivity?.Receiver = answer => Post(host, answer);
        m_CurrentActivity?.Call(PluginMethods.Init);
    }

    private void Post(Host host, PluginAnswer answer) => host.Post(() => HandlerOf(answer.Message)?.Invoke(answer.Argument));

    private void Ask(string method, PluginAnswer withoutPlugin, string? text = null)
    {
        if (m_CurrentActivity is null)
            Post(World.Current.Host, withoutPlugin);
        else
            m_CurrentActivity.Call(method, text);
    }

    private Action<string>? HandlerOf(string message) => message switch
    {
        nameof(All_PlugIn_Init) => All_PlugIn_Init,
        nameof(Admob_Receive_Callback) => Admob_Receive_Callback,
        nameof(Admob_Need_ReFill_Time) => Admob_Need_ReFill_Time,
        nameof(Receive_Message_Callback) => Receive_Message_Callback,
        nameof(Get_Login) => Get_Login,
        nameof(Trans_Data_Result_Save) => Trans_Data_Result_Save,
        nameof(Trans_Data_Result_Save_Failed) => Trans_Data_Result_Save_Failed,
        nameof(Trans_Data_Result_Save_Load_Failed) => Trans_Data_Result_Save_Load_Failed,
        nameof(Trans_Data_Result_Load) => Trans_Data_Result_Load,
        nameof(Trans_Data_Result_Load_Failed) => Trans_Data_Result_Load_Failed,
        _ => null,
    };
}
