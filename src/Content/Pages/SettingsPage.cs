/*
 * Builds the settings page, with tabs for graphics, sound, language and account beside a panel of
 * links and exits. The helpers fill an Info_Setting with the labels and buttons they create and
 * bind the buttons to its methods, or to the screen's for the coupon and links. They also share
 * one list, page.ButtonImage, to which they append button faces, so the order in which they are
 * called is part of the result. Two popups and a waiting cover are held over the page.
 */
namespace Tessivar.Content;

/// <summary>The settings page: four tabs of options, and beside them the coupon, the links and the way out.</summary>
public static class SettingsPage
{
    /// <param name="arrangeButtons">Opens the editor of the on-screen buttons, in a scene that has one.</param>
    public static Info_Setting Build(GameScreen screen, Action? arrangeButtons = null)
    {
        // Arguments are evaluated from left to right, so the faces added to ButtonImage come in
        // this order: shake on and off, log on and off, music on and off, effects on and off, then
        // the languages. Swapping the pages or their options would shift these positions.
        var page = new Info_Setting { ButtonSprite = Theme.ChoiceFaces };
        return Page("Info_Setting", Texts.Settings,
                Panel(
                    TabBar(page,
                        page.GraphicsTabText = Text(), page.SoundTabText = Text(),
                        page.LanguageTabText = Text(), page.AccountTabText = Text()),
                    TabPages(page, Graphics(page, arrangeButtons), Sound(page), Languages(page), Account(page))),
                About(page, screen).Width(380))
            .InHeader(Wallet())
            .Holding(LanguageQuestion(page), PermissionNotice(page), WaitingCover(page))
            .Add(page);
    }

    /// <summary>
    /// Without arrangeButtons the layout row is left out, and Text_ButtonSetting is not set here.
    /// </summary>
    private static Node Graphics(Info_Setting page, Action? arrangeButtons) => Column(
        Option("ui_shake", page.ShakeText = Text(), Texts.ShakeHint, Switch(page, page.Shake_On, page.Shake_Off)),
        Option("ui_burst", page.LogText = Text(), Texts.LogHint, Switch(page, page.Log_On, page.Log_Off)))
        .Holding(arrangeButtons is null ? [] : [ButtonLayout(page, arrangeButtons)]);

    private static Node ButtonLayout(Info_Setting page, Action arrange) =>
        Option("ui_pad", page.Text_ButtonSetting = Text(), Texts.ButtonLayoutHint, SecondaryButton(Texts.Arrange, arrange));

    private static Node Sound(Info_Setting page) => Column(
        Option("ui_music", page.BGMText = Text(), Texts.MusicHint, Switch(page, page.BGM_On, page.BGM_Off)),
        Option("ui_speaker", page.SoundEffectText = Text(), Texts.EffectsHint, Switch(page, page.SoundEffect_On, page.SoundEffect_Off)));

    private static Node Languages(Info_Setting page)
    {
        // The buttons are put into an array because they are used three times, and a lazy query
        // would build new ones each time. GameLanguage.All must begin with Korean, English,
        // Chinese and Japanese; fewer than four would throw, while a fifth would appear in the
        // grid without a property of its own.
        Button[] buttons = [.. GameLanguage.All.Select(language => LanguageButton(page, language))];
        (page.KoreanButton, page.EnglishButton, page.ChineseButton, page.JapaneseButton) =
            (buttons[0], buttons[1], buttons[2], buttons[3]);
        page.ButtonImage.AddRange(buttons.Select(button => button.Face));
        return Column(24, Option("ui_globe", page.LanguageText = Text(), Texts.LanguageHint), Grid(2, new(340, 84), 20, buttons));
    }

    /// <summary>
    /// The button shows the language's own name but selects it by Name.
    /// </summary>
    private static Button LanguageButton(Info_Setting page, GameLanguage language) =>
        ChoiceButton(language.OwnName, () => page.Select_Language(language.Name));

    /// <summary>
    /// The sign-in button starts hidden. The two transfer buttons are kept singly and also as a
    /// row, so they can be switched together.
    /// </summary>
    private static Node Account(Info_Setting page) => Column(24,
        Option("ui_upload", page.Text_Account = Text(), Texts.CloudHint,
            page.Login_Button = PrimaryButton(Texts.SignIn, page.Btn_Login_Warning).Hidden().Node),
        page.Server_Setting_Button = Row(20,
            page.Server_Upload_Button = Transfer("ui_upload", Texts.Upload, page.Btn_Upload_Data),
            page.Server_Download_Button = Transfer("ui_download", Texts.Download, page.Btn_Download_Data)));

    private static Node Transfer(string icon, int caption, Action ask) =>
        Pressable("ui_button", Column(4, Icon(icon, 80), Text(caption, Theme.Heading)).Aligned(Anchors.Center), ask).Size(300, 190).Node;

    private static Node About(Info_Setting page, GameScreen screen)
    {
        (string Url, int Caption)[] links =
        [
            (screen.Ui.Community_URL, Texts.CommunityLink),
            (screen.Ui.Social_URL, Texts.SocialLink),
            (screen.Ui.ChatInvite_URL, Texts.ChatLink),
        ];
        var hero = new Node("Hero").Add(Marsen.Figure().Skeleton());
        return Panel(
            Picture(SpriteOf("title", "title_logo"), 320, 88),
            Group(Halo(Scenery.WarmLight.WithAlpha(0.35f), 300), Showcase(hero, 1.4f).Anchored(Anchors.Bottom, -12, 16)).Size(Fill, Fill),
            page.VersionText = Text(Theme.Small),
            page.IDText = Text(Theme.Small),
            Row(6, links.Where(link => link.Url.Length > 0)
                .Select(link => SecondaryButton(link.Caption, () => screen.Ui.Link_URL(link.Url)).Width(Fill))),
            SecondaryButton(page.CuponText = Text(), screen.Dialog.Coupon_Page_Open).WithIcon("ui_ticket").Width(Fill),
            DangerButton(page.QuitText = Text(), page.End_Game).WithIcon("ui_power").Width(Fill));
    }

    /// <summary>
    /// Controls may be empty, as for the language heading, which then shows just icon, name and
    /// hint.
    /// </summary>
    private static Node Option(string icon, Label name, int hint, params IHasNode[] controls) => Card(
        Row(16, [Icon(icon, 56), Column(0, Text(name, Theme.Heading).Left(), Text(hint, Theme.Small).Left()), .. controls]))
        .Padded(20, 30);

    /// <summary>
    /// The face for "on" is appended before the one for "off", so each switch takes two
    /// neighbouring places in ButtonImage.
    /// </summary>
    private static Node Switch(Info_Setting page, Action on, Action off)
    {
        Button[] pair = [ChoiceButton(Texts.On, on).Width(112), ChoiceButton(Texts.Off, off).Width(112)];
        page.ButtonImage.AddRange(pair.Select(button => button.Face));
        return Row(6, pair).Width(Fit);
    }

    /// <summary>
    /// Picking a language and changing to it are separate steps: Language_Change runs when this
    /// question is confirmed, and cancelling just closes it.
    /// </summary>
    private static Node LanguageQuestion(Info_Setting page) => page.Menu_Language = Popup(560,
        page.Menu_LanguageText = Paragraph().Height(Fit.AtLeast(80)),
        Row(20,
            SecondaryButton(Texts.Cancel).Dismissing().OnKey(Key.Escape),
            PrimaryButton(Texts.Confirm, page.Language_Change).Dismissing().OnKey(Key.Enter)));

    /// <summary>
    /// Unlike the buttons of the language question, this one is not marked as dismissing; it runs
    /// the sign-in check.
    /// </summary>
    private static Node PermissionNotice(Info_Setting page) => page.Info_Permission =
        Popup(560, Paragraph(Texts.SignInPermission), PrimaryButton(Texts.Ok, page.Btn_Google_Login_Check).OnKey(Key.Enter)).Closable();

    /// <summary>
    /// Held last by the page, after both popups, and hidden until Screen_Saver is switched on.
    /// </summary>
    private static Node WaitingCover(Info_Setting page) => page.Screen_Saver =
        Cover().Holding(Text(Texts.PleaseWait, Theme.Heading).Carrying(new Pulse())).Hidden().Node;
}
