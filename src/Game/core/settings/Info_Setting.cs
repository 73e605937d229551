/*
 * Drives the settings page: its switches, its choice of language and its texts. OnFirstFrame
 * writes the labels, adds the account texts and language buttons in the town, and ends with
 * ButtonImageControl. A switch sets its option, sends that one column through Mirror and calls
 * ButtonImageControl, which redraws the marks and saves the options. A language takes two steps:
 * Select_Language only remembers the name and opens the popup, while Language_Change stores,
 * mirrors and saves the choice before it reloads the town.
 */
namespace Tessivar.Game;

/// <summary>The settings page. Outside the town only its four switches work.</summary>
public sealed partial class Info_Setting : Info_All
{
    private const int LanguageTab = 2;
    /// <summary>
    /// Slots 0 to 7 of ButtonImage belong to the four switches, two each, so the four languages
    /// take 8 to 11.
    /// </summary>
    private const int FirstLanguageImage = 8;

    /// <summary>The popup that asks whether to apply <see cref="CurrentLanguage"/>.</summary>
    public Node Menu_Language { get; set; } = null!;

    public Button KoreanButton { get; set; } = null!;
    public Button EnglishButton { get; set; } = null!;
    public Button ChineseButton { get; set; } = null!;
    public Button JapaneseButton { get; set; } = null!;
    public Label GraphicsTabText { get; set; } = null!;
    public Label SoundTabText { get; set; } = null!;
    public Label LanguageTabText { get; set; } = null!;
    public Label AccountTabText { get; set; } = null!;
    public Label Menu_LanguageText { get; set; } = null!;
    public Label CuponText { get; set; } = null!;
    public Label QuitText { get; set; } = null!;
    public Label VersionText { get; set; } = null!;
    public Label IDText { get; set; } = null!;
    public Label ShakeText { get; set; } = null!;
    public Label LogText { get; set; } = null!;
    public Label BGMText { get; set; } = null!;
    public Label SoundEffectText { get; set; } = null!;
    public Label LanguageText { get; set; } = null!;
    public Label? Text_Account { get; set; }
    public Label? Text_ButtonSetting { get; set; }

    /// <summary>On and off for shake, floating text, music and effects, then the four languages.</summary>
    public List<Image> ButtonImage { get; set; } = [];

    /// <summary>The look of a chosen button, then that of the others.</summary>
    public Sprite[] ButtonSprite { get; set; } = [];

    /// <summary>
    /// OfferLanguages starts it at the language in use. A pick in Select_Language changes only this
    /// name, and the option stays as it was until Language_Change runs.
    /// </summary>
    public string CurrentLanguage { get; private set; } = "";

    private static All_Data.Option Options => All_Data.Instance.m_Option;

    private static TownSystem? Town => GameManager.Instance.TownSystem;

    /// <summary>
    /// Gives label i the text startIdx + i, so the labels must stand in the order of the ids. A
    /// start of 236 with four labels reads 236 to 239.
    /// </summary>
    public static void TextInput(Label[] array, int startIdx)
    {
        foreach (var (i, label) in array.Index())
            label.Text = Talk(startIdx + i);
    }

    /// <summary>
    /// The assignment is an argument, so the option is already set when Switched starts, and the
    /// marks and the save see the new value. The nameof text becomes the column's name, so renaming
    /// the option also renames the column that is sent. The other switches work alike.
    /// </summary>
    public void Shake_On() => Switched(nameof(Options.CameraShaking), Options.CameraShaking = true);

    public void Shake_Off() => Switched(nameof(Options.CameraShaking), Options.CameraShaking = false);

    public void Log_On() => Switched(nameof(Options.Log), Options.Log = true);

    public void Log_Off() => Switched(nameof(Options.Log), Options.Log = false);

    public void BGM_On() => Switched(nameof(Options.BGM), Options.BGM = true);

    public void BGM_Off() => Switched(nameof(Options.BGM), Options.BGM = false);

    public void SoundEffect_On() => Switched(nameof(Options.SoundEffect), Options.SoundEffect = true);

    public void SoundEffect_Off() => Switched(nameof(Options.SoundEffect), Options.SoundEffect = false);

    public void Select_Language(string lanaguage)
    {
        Menu_Language.Active = true;
        CurrentLanguage = lanaguage;
    }

    /// <summary>Labels take their texts when they are first shown, so the town is loaded anew.</summary>
    public void Language_Change()
    {
        // A name outside the list becomes English. The option is set first because the mirrored
        // column and the save both take their value from it.
        Options.Language = GameLanguage.ValueOf(CurrentLanguage);
        Mirror(new() { [nameof(Options.Language)] = Options.Language });
        All_Data.Instance.Save(All_Data.SavePart.Option);
        ReloadTown();
    }

    public void End_Game() => World.RequestQuit();

    /// <summary>Marks the chosen buttons and saves the options.</summary>
    public void ButtonImageControl()
    {
        bool[] switches = [Options.CameraShaking, Options.Log, Options.BGM, Options.SoundEffect];
        foreach (var (i, isOn) in switches.Index())
        {
            // The on button has the even slot and the off button the one after it: for music i is
            // 2, so slots 4 and 5 get opposite looks.
            Mark(2 * i, isOn);
            Mark(2 * i + 1, !isOn);
        }
        // Outside the town, or with an option outside 0 to 3, the language images keep the look
        // they have.
        if (Town is not null && IsLanguage(Options.Language))
        {
            for (int language = 0; language < GameLanguage.All.Count; language++)
                Mark(FirstLanguageImage + language, language == Options.Language);
        }
        All_Data.Instance.Save(All_Data.SavePart.Option);
        SoundManager.Instance.PlaySound(SoundIds.Button);
    }

    protected override void OnFirstFrame()
    {
        TextInput([ShakeText, LogText, BGMText, SoundEffectText, LanguageText], Texts.ShakeOption);
        Text_Account?.Text = Talk(Texts.AccountOption);
        Text_ButtonSetting?.Text = Talk(Texts.ButtonLayoutOption);
        if (GameData.Instance.InTown)
        {
            WriteTownTexts();
            OfferLanguages();
            DisPlay_Info(0);
        }
        ButtonImageControl();
    }

    private static string Talk(int id) => Txt_Data.Instance.DisPlayTalk(id);

    private static bool IsLanguage(int value) => value >= 0 && value < GameLanguage.All.Count;

    private static void Mirror(ColumnSet columns) =>
        BackEnd_Server_DB.Instance.SendColumns(BackEnd_Server_DB.SendDataType.Option, Options.inDate, columns);

    private void Switched(string column, bool value)
    {
        Mirror(new() { [column] = value });
        ButtonImageControl();
    }

    private void Mark(int slot, bool chosen) => ButtonImage[slot].Sprite = ButtonSprite[chosen ? 0 : 1];

    // The town runs it: closing this page halfway would leave the cover up for good.
    private static void ReloadTown()
    {
        if (Town is { } town)
            town.StartRoutine(town.LoadAsyncScene(0.1f, SceneNames.Town, townTotown: true));
    }

    private void WriteTownTexts()
    {
        var saves = All_Data.Instance;
        CuponText.Text = Talk(Texts.Coupon);
        QuitText.Text = Talk(Texts.QuitGame);
        VersionText.Text = $"{Talk(Texts.Version)} {saves.m_SaveData.GameVersion}";
        IDText.Text = $"{Talk(Texts.PlayerId)} {saves.m_SaveData.Player_ID}";
        IDText.Node.Active = saves.m_Personal_Option.Login_Type != All_Data.Login_Type.None && BackEnd_Server.On_Server_Login_BackEnd;
        TextInput([GraphicsTabText, SoundTabText, LanguageTabText, AccountTabText], Texts.GraphicsTab);
        Menu_LanguageText.Text = Talk(Texts.AskLanguageChange);
    }

    private void OfferLanguages()
    {
        bool isGlobal = GameSet.Instance.m_PublishMode == GameSet.Publish_Mode.Global;
        TabButton[LanguageTab].Node.Active = isGlobal;
        if (!isGlobal || !IsLanguage(Options.Language))
            return;

        CurrentLanguage = GameLanguage.All[Options.Language].Name;
        Button[] buttons = [KoreanButton, EnglishButton, ChineseButton, JapaneseButton];
        // Zip pairs by position, so the buttons must be listed in the order of GameLanguage.All.
        // The language in use cannot be picked again: with option 1 only EnglishButton is
        // disabled.
        foreach (var (button, language) in buttons.Zip(GameLanguage.All))
            button.Interactable = language.Name != CurrentLanguage;
    }
}
