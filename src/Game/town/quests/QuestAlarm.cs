namespace Tessivar.Game;

/// <summary>The small panel on the play screen that shows the current main quest.</summary>
public sealed class QuestAlarm : Component
{
    private const float SlideDistance = 4;

    // Around the hero's feet, what the tracker must not cover: the hero and what he stands at, a portal or a statue.
    private static readonly Rect HeroSurroundings = new(-1.5f, -0.3f, 3, 2.5f);

    /// <summary>Where the tracker stands when it is out, on the screen; measured while it is there.</summary>
    private Rect? home;

    public Label QuestText { get; set; } = null!;
    public Label? TitleText { get; set; }
    public Label? ContentsText { get; set; }
    public Label? ProceedingText { get; set; }
    public Image ButtonImage { get; set; } = null!;

    /// <summary>Folded, then unfolded.</summary>
    public Sprite[] ButtonSprite { get; set; } = [];

    /// <summary>The second is what the fold button hides.</summary>
    public Node[] TitleAndContents { get; set; } = [];

    /// <summary>Points the way that the tracker will slide.</summary>
    public Node QuestArrow { get; set; } = null!;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    /// <summary>It is unfolded.</summary>
    public bool Click { get; private set; }

    public Vec2 StartPos { get; private set; }
    public Vec2 MovePos { get; private set; }

    public void CurrentQuest()
    {
        var tables = Txt_Data.Instance;
        QuestText.Text = tables.DisPlayTalk(Texts.MainQuestHeading);
        ProceedingText?.Text = tables.DisPlayTalk(Texts.QuestUnderWay);
        if (tables.MainQuest.ById(All_Data.Instance.m_SaveData.MainQuestName) is not { } quest || TitleText is null || ContentsText is null)
            return;

        TitleText.Text = tables.DisPlayTalk(quest.Talk_Title);
        ContentsText.Text = tables.DisPlayTalk(MainQuests.CommentOf(quest));
        if (quest.Category is [DailyQuestKinds.Collect, ..])
            ContentsText.Text += string.Join(", ", quest.Purpose_Id.Zip(quest.Purpose_Amount, Tally));
    }

    public void FolderButton()
    {
        TitleAndContents[1].Active = Click = !Click;
        ButtonImageControl();
    }

    public void ButtonImageControl() => ButtonImage.Sprite = ButtonSprite[Click ? 1 : 0];

    public void OpenAndClose() => GameData.Instance.QuestSkip ^= true;

    protected override void OnCreate() => GameManager.Instance.QuestAlarm = this;

    // The slide is measured within the parent, which stays put whatever the camera and the layout do.
    protected override void OnFirstFrame()
    {
        StartPos = Node.LocalPosition;
        MovePos = StartPos + Vec2.Left * SlideDistance * Screen.PixelsPerUnit;
        Click = true;
        ButtonImageControl();
        CurrentQuest();
    }

    protected override void OnFrame()
    {
        bool isAway = GameData.Instance.QuestSkip || IsOfferUp || CoversTheHero();
        float x = Maths.MoveTowards(Node.LocalPosition.X, (isAway ? MovePos : StartPos).X, Speed * Screen.PixelsPerUnit * Time.Delta);
        Node.LocalPosition = Node.LocalPosition with { X = x };
        QuestArrow.LocalScale = new(isAway ? 1 : -1, 1, 1);
    }

    // The cards of an offer are laid across the top of the screen, where the tracker would be cut behind the first.
    private static bool IsOfferUp => GameData.Instance is { RuneSelect: true } or { ArtifactSelect: true };

    /// <summary>The hero stands under the tracker's place, in the dungeon: it slides aside until he leaves it, whatever the player chose.</summary>
    private bool CoversTheHero()
    {
        if (GameManager.Instance is not { DungeonSystem: { } dungeon, Player: { } hero } || Node.Get<Box>() is not { } box)
            return false;

        if (Node.LocalPosition.XY == StartPos)
            home = OnScreen(box.WorldRect, dungeon.UI_Camera);
        return home is { } place && place.Overlaps(OnScreen(HeroSurroundings.Moved(hero.Position.XY), dungeon.Main_Camera));
    }

    private static Rect OnScreen(Rect area, Camera camera) => Rect.Spanning(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));

    private static string Tally(string material, int need)
    {
        string name = Txt_Data.Instance.Material.ById(material) is { } row ? Txt_Data.Instance.DisPlayTalk(row.Name) : material;
        return FormattableString.Invariant($"{name} ({ItemData.Instance.CountOf(material)}/{need})");
    }
}
