/*
 * Sets up the store's sign-in and the backend client, signs the player in and answers for the
 * account afterwards. Login_Init is the entry: it runs SetUp until that succeeds once, then shows
 * a notice or goes on to GPGSLogin, which trades the store's token for a backend session in
 * Federate. The guest, stored-token and store sign-ins meet in Authorize, which calls
 * OnBackendAuthorized on success. What the static properties tell is kept in one shared Standing.
 * OnFrame polls the client once it is initialized.
 */
using Tessivar.Services;

namespace Tessivar.Game;

/// <summary>The game's account on the hosted backend: set-up, sign-in and the smaller services.</summary>
public sealed partial class BackEnd_Server : CoreObject<BackEnd_Server>
{
    /// <summary>
    /// DB_Check compares these with a sign-in's status to choose between fetching the account's
    /// game and storing this one.
    /// </summary>
    private const string ExistingAccount = "200";
    private const string NewAccount = "201";
    private const string GamesScope = "/auth/games";

    /// <summary>Whether changes are mirrored to the backend. The shipped game never switches it on.</summary>
    public static bool On_Server
    {
        get => World.Shared<Standing>().IsMirrored;
        set => World.Shared<Standing>().IsMirrored = value;
    }

    /// <summary>The player has signed in with the store's account.</summary>
    public static bool On_Server_Login_BackEnd => World.Shared<Standing>().IsFederated;

    /// <summary>The status of the last sign-in: "201" if it made the account, else "200".</summary>
    public static string New_User => World.Shared<Standing>().SignInStatus;

    /// <summary>Makes the set-up delete this device's guest account.</summary>
    public bool check_Editor_Data_Init { get; set; }

    public string currentVersion { get; set; } = "";
    public BackendAnswer bro { get; private set; } = new();
    public string nickName { get; private set; } = "";
    public bool init_Success { get; private set; }

    internal static IBackendClient Client => World.Current.Host.Get<IBackendClient>();
    /// <summary>
    /// Null when there is no town, so callers reach it with a null check and their reports are
    /// dropped elsewhere.
    /// </summary>
    internal static Info_Setting? SettingsPage => GameManager.Instance.TownSystem?.Info_Setting;

    private static IStoreSignIn Store => World.Current.Host.Get<IStoreSignIn>();

    public void Title_Start() => TitleSystem.Instance?.TouchToScreen.Node.Active = true;

    /// <summary>Sets the clients up, once, and then signs in; the first time it asks for the player's leave instead.</summary>
    public void Login_Init(bool first)
    {
        if (!GameSet.Instance.UsesServer)
            return;

        // Remembered before SetUp changes init_Success, because only the call that does the set-up
        // may store the login type below. A later call with first set shows just the notice.
        bool wasSetUp = init_Success;
        if (!wasSetUp && !SetUp())
            return;
        if (!first)
        {
            GPGSLogin();
            return;
        }

        if (!wasSetUp)
        {
            All_Data.Instance.m_Personal_Option.Login_Type = All_Data.Login_Type.Federation;
            All_Data.Instance.Save(All_Data.SavePart.Personal_Option);
        }
        SettingsPage?.Google_Login_Notice();
    }

    /// <summary>
    /// Versions are compared as text, so any difference counts, an older version too. The result is
    /// only logged.
    /// </summary>
    public void CheckApplicationVersion() => Client.Send(new BackendCall.LatestVersion(), answer =>
    {
        if (answer.IsSuccess && $"{answer.Body?["version"]}" != currentVersion)
            Log.Info($"The backend's latest version is {answer.Body?["version"]}, an update of type {answer.Body?["type"]}.");
    });

    public void GPGSLogin()
    {
        // Hides the buttons while the sign-in is under way, so that a second one cannot be started
        // from them; OfferSignInAgain brings them back.
        Title_Social_Login_Button_Set(false);
        if (Store.IsSignedIn)
        {
            Federate();
            return;
        }

        Store.SignIn(signedIn =>
        {
            // Offers another try only when the store refused, since Federate makes the offer
            // itself when the backend refuses.
            if (!signedIn)
                OfferSignInAgain();
            // Federate runs only if the store signed the player in, and success is reported only
            // if both steps worked.
            AnalyticManager.Instance.Get_Message(signedIn && Federate() ? "act_login_succeed" : "act_login_failed");
        });
    }

    public string? GetTokens() => Store.IdToken;

    /// <summary>
    /// Checks the token with a blocking call and renews it only if the check fails.
    /// </summary>
    public void Refresh_Token()
    {
        if (!Client.Call(new BackendCall.CheckToken()).IsSuccess)
            RefreshBackendToken();
    }

    public void RefreshBackendToken() => Client.Call(new BackendCall.RefreshToken());

    public void OnBackendAuthorized(string new_User)
    {
        // Drops the kept answer. Federate can still return the right result, because Authorize
        // judges the answer it was handed and not this property.
        bro = new();
        // Only sends the request, so the id and nickname may still be the old ones when the
        // settings page is updated below.
        GetUserInfo();
        World.Shared<Standing>().SignInStatus = new_User;
        SettingsPage?.Server_Setting_Set();
    }

    public void Title_Social_Login_Button_Set(bool set)
    {
        if (TitleSystem.Instance is not { } title)
            return;

        title.Button_Login.Active = title.Button_Login_Google.Active = set;
        // This can hide the button but never show it: one that is already off stays off even when
        // set is true.
        title.Button_Login_Ios.Active &= set;
    }

    public void Town_Social_Login_Button_Failed() => SettingsPage?.Login_Failed();

    public void Get_Permission() => Store.RequestPermission(GamesScope);

    /// <summary>The title's button for a store that the game has no account with.</summary>
    public void AppleLogin() { }

    /// <summary>
    /// Blocks until the backend answers. On success the buttons stay hidden.
    /// </summary>
    public void AppleGuestLogin()
    {
        Title_Social_Login_Button_Set(false);
        if (!Authorize(Client.Call(new BackendCall.GuestSignIn())))
            OfferSignInAgain();
    }

    public void PC_Login() => Client.Send(new BackendCall.GuestSignIn("게스트 로그인으로 로그인함"), answer => Authorize(answer));

    /// <summary>
    /// Passes "200" in place of the answer's own status, so New_User treats the owner of a stored
    /// token as an existing account.
    /// </summary>
    public void LoginWithBackendToken() =>
        Client.Enqueue(new BackendCall.StoredTokenSignIn(), answer => Authorize(answer, ExistingAccount));

    public void Logout() => Client.Call(new BackendCall.SignOut());

    public void GetUserInfo() => Client.Send(new BackendCall.UserInfo(), answer =>
    {
        // A failed answer or one without a user row leaves both the id and the nickname as they
        // were.
        if (!answer.IsSuccess || answer.Body?["row"] is not { } user)
            return;

        All_Data.Instance.m_SaveData.Player_ID = $"{user["gamerId"]}";
        // An account without a nickname keeps the one held here.
        nickName = user["nickname"]?.ToString() ?? nickName;
    });

    public string GetNickName() => nickName;

    /// <summary>
    /// The name held here changes only once the backend has accepted the new one.
    /// </summary>
    public void UpdateNickname(string _newNickName) =>
        Client.Send(new BackendCall.SetNickname(_newNickName), answer => nickName = answer.IsSuccess ? _newNickName : nickName);

    /// <summary>0 when the name is free, otherwise the answer's status.</summary>
    public int DuplicateNickNameCheck(string _newNickName) =>
        Client.Call(new BackendCall.CheckNickname(_newNickName)) is { IsSuccess: false } refusal
            ? int.Parse(refusal.StatusCode, System.Globalization.CultureInfo.InvariantCulture)
            : 0;

    /// <summary>After a sign-in, fetches an existing account's game or stores this one for a new account.</summary>
    public void DB_Check(string new_User)
    {
        // Any other status, such as the "" before a sign-in, starts no transfer.
        if (new_User == ExistingAccount)
            BackEnd_Server_DB.Instance.GetData_All_From_Server();
        else if (new_User == NewAccount)
            BackEnd_Server_DB.Instance.InsertData_All_To_Server();
    }

    /// <summary>Reports a transfer's success once both its halves are done.</summary>
    public static void Data_All_From_Server_Set(bool save)
    {
        // Runs after each half that succeeds. The first call finds one half still open and
        // returns, so the page hears of success once.
        if (!BackEnd_Server_DB.Instance.IsTransferDone)
            return;

        if (save)
            SettingsPage?.Set_Data_Save(true);
        else
            SettingsPage?.Set_Data_Load(true);
    }

    public static void GetData_All_From_Server_Success()
    {
        if (!BackEnd_Server_DB.Instance.IsTransferDone)
            return;

        // The update puts the worn items on again, which would count them twice on top of the old game's.
        All_Data.Instance.PlusStat_Initialize();
        All_Data.Instance.Data_Update();
        Instance.Title_Start();
    }

    protected override void OnFirstFrame()
    {
        // Mirroring is switched off at every start of this object, so whoever wants it must set it
        // afterwards.
        On_Server = false;
        TitleSystem.Instance?.start_Slider.Node.Active = false;
        Title_Social_Login_Button_Set(false);
        Title_Start();
        AnalyticManager.Instance.Get_Message("act_login_logo");
    }

    protected override void OnFrame()
    {
        if (Client.IsInitialized)
            Client.Poll();
    }

    /// <summary>
    /// Returns false when the client cannot be initialized. Login_Init then stops, and its next
    /// call repeats all these steps because init_Success is still false.
    /// </summary>
    private bool SetUp()
    {
        Store.Configure(serverCode: true, email: true, idToken: true);
        Store.DebugLog = true;
        Store.Activate();
        init_Success = Client.Initialize().IsSuccess;
        if (!init_Success)
            return false;

        // Comes after the client is initialized, which the call needs, and before Login_Init goes
        // on to any sign-in.
        if (check_Editor_Data_Init)
            Client.Call(new BackendCall.DeleteGuestData());
        CheckApplicationVersion();
        return true;
    }

    /// <summary>
    /// The backend's status goes on unchanged, so a "201" here ends up in New_User.
    /// </summary>
    private bool Federate()
    {
        bro = Client.Call(new BackendCall.FederationSignIn(GetTokens(), "Google", "gpgs"));
        if (!bro.IsSuccess)
        {
            OfferSignInAgain();
            return false;
        }

        World.Shared<Standing>().IsFederated = true;
        Refresh_Token();
        return Authorize(bro);
    }

    private bool Authorize(BackendAnswer answer, string? status = null)
    {
        if (answer.IsSuccess)
            OnBackendAuthorized(status ?? answer.StatusCode);
        return answer.IsSuccess;
    }

    /// <summary>
    /// Covers both places from which a sign-in can start, the title and the town's settings; each
    /// call does nothing where its page is absent.
    /// </summary>
    private void OfferSignInAgain()
    {
        Title_Social_Login_Button_Set(true);
        Town_Social_Login_Button_Failed();
    }

    /// <summary>
    /// Held through World.Shared and not in a field, so the static properties work without the
    /// object itself.
    /// </summary>
    private sealed class Standing
    {
        public bool IsMirrored { get; set; }
        public bool IsFederated { get; set; }
        public string SignInStatus { get; set; } = "";
    }
}
