namespace Tessivar.Game;

/// <summary>A button's helper that closes what the button belongs to, or asks about a cloud transfer.</summary>
public sealed class Button_Active : Component
{
    public Node Target { get; set; } = null!;

    /// <summary>Whether the last question was about saving.</summary>
    public bool google_Cloud_Save { get; private set; }

    public void Active_Off()
    {
        Target.Active = false;
        SoundManager.Instance.PlaySound(SoundIds.Button);
    }

    public void Google_Data_Load(bool save)
    {
        google_Cloud_Save = save;
        string question = Txt_Data.Instance.DisPlayTalk(save ? Texts.AskCloudSave : Texts.AskCloudLoad);
        GameManager.Instance.TownSystem?.Common_Confirm.Show_ConfirmMessage(true, question, Google_Data_Load_C);
    }

    /// <summary>Does nothing: transfers are started from the settings page.</summary>
    public void Google_Data_Load_C() { }
}
