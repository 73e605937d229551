/*
 * Stages the screens that surround play, each as a named view that starts its own game. Most go
 * through InTown, which opens the town, shows one thing and lets it settle. The three save views
 * damage the files or the folder on disk to bring up the game's own messages. The loading and
 * settings views take a number that selects their variant.
 */
namespace Tessivar.Workbench;

/// <summary>The title, the loading looks, the dialog, the explanation popup and the settings.</summary>
public sealed class CoreScreensGallery : Gallery
{
    /// <summary>
    /// The order matters: each name's place in the list is the tab number passed to the settings
    /// page.
    /// </summary>
    private static readonly string[] SettingsTabs = ["display", "sound", "language", "account"];
    /// <summary>
    /// Matched by place with the three amounts of the item list, so both need the same length.
    /// </summary>
    private static readonly string[] Currencies = [Currency.Gold, Currency.Terranite, Currency.Immunestone];

    public override bool HasWords => true;

    public override IEnumerable<View> Views =>
    [
        new("title", game =>
        {
            game.Start();
            game.Seconds(2);
        }),
        new("loading/plain", game => ShowLoading(game, SceneHandOff.NoTip)),
        new("loading/tip", game => ShowLoading(game, 0)),
        InTown("dialog/message", () => Dialog.Show_ConfirmMessage(false, Talk(Texts.Uploaded))),
        InTown("dialog/question", () => Dialog.Show_ConfirmMessage(true, Talk(Texts.AskDownload))),
        InTown("dialog/coupon", () => Dialog.Coupon_Page_Open()),
        InTown("dialog/item", () =>
            Dialog.Show_ConfirmMessage_Item(Talk(Texts.RewardReceived), "100" + Talk(Texts.Pieces), Currency.Terranite, "")),
        InTown("dialog/list", () => Dialog.Show_ConfirmMessage_Item_List(Talk(Texts.RewardReceived), ["5,000", "100", "10"], Currencies)),
        new("dialog/save-failed", ShowSaveFailure),
        new("dialog/kept-aside", ShowKeptAside),
        new("dialog/folder-made-again", ShowFolderMadeAgain),
        InTown("explain/artifact", () => Screen.PopUpExplain("Artifact", 0, "", 0, closeButton: false, timeReset: true)),
        InTown("explain/rune", () =>
            Screen.PopUpExplain("Rune", 0, Txt_Data.Instance.Rune[0].Sprite, 1, closeButton: true, timeReset: true)),
        InTown("floating-text", ShowFloatingTexts),
        .. SettingsTabs.Select((name, tab) => new View($"settings/{name}", game => ShowSettings(game, tab))),
    ];

    /// <summary>
    /// Looked up at each use, because the town system is there only once the town has been started;
    /// InTown runs its action after that.
    /// </summary>
    private static Controller_Common_Confirm Dialog => GameManager.Instance.TownSystem!.Common_Confirm;

    private static UI_Game Screen => GameManager.Instance.UI_Game!;

    private static string Talk(int id) => Txt_Data.Instance.DisPlayTalk(id);

    private static View InTown(string name, Action show) => new(name, game =>
    {
        game.StartInTown();
        show();
        game.Seconds(0.3f);
    });

    // A directory in place of the file's temporary name makes its write fail as a full disk would.
    private static void ShowSaveFailure(Driver game)
    {
        game.StartInTown();
        Directory.CreateDirectory(All_Data.Get_FilePath(All_Data.FileNameOf(All_Data.SavePart.Timer)) + ".tmp");
        // The part is given new content before it is saved.
        All_Data.Instance.m_Timer.Exp_Up_Sprite = "changed";
        // The failed write is expected here, so its fault is caught instead of ending the view.
        game.CatchFaults(() => All_Data.Instance.Save(All_Data.SavePart.Timer));
        game.Seconds(0.3f);
    }

    private static void ShowKeptAside(Driver game)
    {
        game.StartCore();
        game.World.Quit();
        // Text that stops before its value can't be read as JSON. It is written after the first
        // world has quit and before the second start, which has to read it.
        File.WriteAllText(game.DataPath + All_Data.FileNameOf(All_Data.SavePart.Character), "{\"Level\":");
        game.CatchFaults(() => game.StartInTown());
        game.Seconds(0.3f);
    }

    private static void ShowFolderMadeAgain(Driver game)
    {
        game.StartInTown();
        Directory.Delete(game.DataPath, recursive: true);
        All_Data.Instance.m_Timer.Exp_Up_Sprite = "changed";
        // No faults are caught here, unlike in the failed save: with its folder gone, this save
        // still has to succeed.
        All_Data.Instance.Save(All_Data.SavePart.Timer);
        game.Seconds(0.3f);
    }

    private static void ShowLoading(Driver game, int tip)
    {
        game.Start();
        (GameManager.Instance.NextSceneIdx, GameManager.Instance.NextSceneName) = (tip, SceneNames.Town);
        game.Load(SceneNames.Loading);
        // Only a few frames pass, so that the picture is taken early in the loading.
        game.Frames(6);
    }

    private static void ShowSettings(Driver game, int tab)
    {
        game.StartInTown();
        var page = GameManager.Instance.TownSystem!.Info_Setting;
        Screen.PopUp(page.Node);
        game.Seconds(0.3f);
        page.DisPlay_Info(tab);
        game.Frames();
    }

    private static void ShowFloatingTexts()
    {
        foreach (var type in Enum.GetValues<FontType>())
            TextFont.Spawn(Camera.Main!.Position.XY + new Vec2((int)type - 3.5f, 0))?.MonsterFont(128, type);
        // The message needs a node to belong to, so an empty one is put just below the camera's
        // centre.
        var anchor = World.Spawn(new Node("Anchor").At(Camera.Main!.Position.XY + Vec2.Down));
        TextFont.ShowMessage(Talk(Texts.Poisoned), TextFont.Notice, anchor);
    }
}
