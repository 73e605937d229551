namespace Tessivar.Content;

/// <summary>The screen layer that the town and the dungeon share: its camera, its common popups and its loading covers.</summary>
public sealed class GameScreen
{
    public GameScreen()
    {
        var settings = GameSettings.Current;
        Ui = new UI_Game
        {
            UICamera = UiCamera(),
            Community_URL = settings.CommunityUrl,
            Social_URL = settings.SocialUrl,
            ChatInvite_URL = settings.ChatInviteUrl,
        };
    }

    public UI_Game Ui { get; }

    public Controller_Common_Confirm Dialog { get; } = ConfirmDialog.Build();

    /// <summary>The town's arrival and the dungeon's leaving screen.</summary>
    public Controller_LoadingScreen PlainCover { get; } = LoadingLooks.Plain().Hidden();

    /// <summary>The town's leaving and the dungeon's arrival screen.</summary>
    public Controller_LoadingScreen TipCover { get; } = LoadingLooks.WithTip().Hidden();

    /// <param name="layers">From the bottom up: what lies over the world, then the pages.</param>
    public Node Build(params IEnumerable<IHasNode> layers)
    {
        var canvas = ScreenCanvas(Ui.UICamera, [.. layers, ExplainPopup.Build(Ui), Dialog, PlainCover, TipCover]);
        var goods = new Goods_Text();
        foreach (var display in canvas.Node.AllBelow<CurrencyDisplay>(includeInactive: true))
            display.Join(goods);
        return new Node("Screen", Ui, goods).Holding(Ui.UICamera, canvas);
    }

    /// <summary>An action that opens a page.</summary>
    public Action Opens(IHasNode page) => () => Ui.PopUp(page.Node);
}
