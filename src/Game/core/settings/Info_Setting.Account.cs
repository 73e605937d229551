/*
 * Runs the account side of the settings page: signing in, and moving the save to and from the
 * server. A confirmed question leads to Upload_Data or Download_Data, which raise the cover and
 * call SDK_JNI. Set_Data_Save and Set_Data_Load take the outcome: success stores a flag with the
 * next transfer time and hides the button, and either outcome shows a message and lowers the
 * cover. OnSwitchOn works the buttons out again from the stored times whenever the page is shown
 * in the town.
 */
namespace Tessivar.Game;

public sealed partial class Info_Setting
{
    internal static readonly TimeSpan TransferInterval = TimeSpan.FromDays(1);

    public Node Info_Permission { get; set; } = null!;
    public Node Login_Button { get; set; } = null!;
    public Node Server_Setting_Button { get; set; } = null!;
    public Node Server_Upload_Button { get; set; } = null!;
    public Node Server_Download_Button { get; set; } = null!;

    /// <summary>Covers the page while a transfer or a sign-in is under way.</summary>
    public Node Screen_Saver { get; set; } = null!;

    /// <summary>
    /// Null while there is no town; the conditional calls then skip the question or the result
    /// without an error.
    /// </summary>
    private static Controller_Common_Confirm? Dialog => Town?.Common_Confirm;

    private static string NextTransfer => RealTimer.After(TransferInterval);

    public void Btn_Upload_Data() => Dialog?.Show_ConfirmMessage(true, Talk(Texts.AskUpload), Upload_Data);

    public void Btn_Download_Data() => Dialog?.Show_ConfirmMessage(true, Talk(Texts.AskDownload), Download_Data);

    public void Upload_Data() => Transfer(save: true);

    public void Download_Data() => Transfer(save: false);

    /// <summary>Uploads at once, with no question and no cover.</summary>
    public void Btn_Log_IN() => SDK_JNI.Instance.Set_Login(true);

    public void Btn_Login_Warning()
    {
        Dialog?.Show_ConfirmMessage(true, Talk(Texts.SignInWarning), Btn_Login, onDeclined: Uncover);
        // Accepting and declining are what lift this cover, so it goes up only if there is a
        // dialog to answer; otherwise nothing here would take it down.
        Screen_Saver.Active = Dialog is not null;
    }

    public void Btn_Login()
    {
        Login_Button.Active = false;
        Uncover();
    }

    public void Btn_Google_Login_Check()
    {
        BackEnd_Server.Instance.GPGSLogin();
        Info_Permission.Active = false;
    }

    public void Google_Login_Notice() => Info_Permission.Active = true;

    public void Login_Failed()
    {
        Uncover();
        Login_Button.Active = true;
    }

    public void Server_Setting_Set()
    {
        Uncover();
        Server_Setting_Button.Active = true;
        Server_Upload_Button.Active = !Options.Server_Save;
        Server_Download_Button.Active = !Options.Server_Load;
    }

    public void Set_Data_Save(bool success)
    {
        if (success)
        {
            (Options.Server_Save, Options.Server_Save_Timer) = (true, NextTransfer);
            Server_Upload_Button.Active = false;
        }
        EndTransfer(success ? Texts.Uploaded : Texts.UploadFailed, null);
    }

    public void Set_Data_Load(bool success)
    {
        if (success)
        {
            (Options.Server_Load, Options.Server_Load_Timer) = (true, NextTransfer);
            Server_Download_Button.Active = false;
        }
        // Only a successful download hands over a follow-up, so the town is reloaded once the
        // player confirms the message and not before.
        EndTransfer(success ? Texts.Downloaded : Texts.DownloadFailed, success ? Set_Data_Load_RenewScene : null);
    }

    public void Set_Data_Load_RenewScene() => ReloadTown();

    protected override void OnSwitchOn()
    {
        if (Town is null)
            return;

        Login_Button.Active = false;
        Server_Setting_Button.Active = true;
        Server_Upload_Button.Active = RealTimer.Check_Time(Options.Server_Save_Timer);
        Server_Download_Button.Active = RealTimer.Check_Time(Options.Server_Load_Timer);
        // A flag lasts only as long as its button stays hidden. Once the time check shows the
        // button, the flag is cleared, so Server_Setting_Set, which goes by the flags, offers the
        // transfer too.
        Options.Server_Save &= !Server_Upload_Button.Active;
        Options.Server_Load &= !Server_Download_Button.Active;
    }

    // The cover comes first, because a transfer that cannot start ends inside the call.
    private void Transfer(bool save)
    {
        Screen_Saver.Active = true;
        SDK_JNI.Instance.Set_Login(save);
    }

    private void EndTransfer(int result, Action? confirmed)
    {
        Dialog?.Show_ConfirmMessage(false, Talk(result), confirmed);
        BackEnd_Server.On_Server = false;
        Uncover();
    }

    private void Uncover() => Screen_Saver.Active = false;
}
