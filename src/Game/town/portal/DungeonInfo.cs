/*
 * Works out the state of one chapter's button from the area table and the saved progress, each
 * time the button is switched on. Initialize also collects the first and last areas of the
 * chapter's dungeons, which DungeonSelect copies when the button is clicked. After a ticket is
 * spent, DungeonSelect calls Initialize again so that the button shows as open.
 */
namespace Tessivar.Game;

/// <summary>One chapter's button on the dungeon page: ahead of the story, waiting for its ticket, or open.</summary>
public sealed class DungeonInfo : Component
{
    private const int FirstTicketChapter = 2;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public int Chapter { get; set; }

    /// <summary>The position within the chapter of the dungeon that was shown last.</summary>
    public int CurrentDungeon_Idx { get; set; }

    public Label Name { get; set; } = null!;
    public Button MyButton { get; set; } = null!;
    public Node StopSign { get; set; } = null!;
    public Image TicketButton { get; set; } = null!;
    public Image[] Image { get; set; } = [];

    public List<int> FirstAreaDungeon { get; private set; } = [];
    public List<int> LastAreaDungeon { get; private set; } = [];

    /// <summary>
    /// Ticket numbers start at chapter 2 and have two digits: chapter 2 needs Ticket_Open_00,
    /// chapter 3 Ticket_Open_01.
    /// </summary>
    public string NeedTicketUnique_Id => FormattableString.Invariant($"Ticket_Open_{Chapter - FirstTicketChapter:00}");

    public void Initialize()
    {
        var areas = Txt_Data.Instance.Area.FindAll(area => area.Chapter == Chapter);
        // This list and the next are paired by position: entry n of each bounds the same dungeon,
        // so the table must keep both kinds of area in the same order.
        FirstAreaDungeon = [.. areas.Where(area => area.First_Area).Select(area => area.Idx)];
        LastAreaDungeon = [.. areas.Where(area => area.Last_Area).Select(area => area.Idx)];
        TicketButton.Sprite = GameManager.Instance.ItemAtlas.Find(FormattableString.Invariant($"Ticket_s{Chapter}"));

        var first = areas.Find(area => area.First_Area);
        if (first is not null)
        {
            GameData.Instance.Chapter = Chapter;
            Name.Text = Txt_Data.Instance.DisPlayTalk(first.DungeonName);
        }

        var progress = All_Data.Instance.m_SaveData;
        bool isReached = first is not null && progress.LimitChapter >= Chapter;
        // OpenChapter counts from zero, so chapter 3 reads entry 2. A list too short for the
        // chapter counts as not open.
        bool isOpen = isReached && progress.OpenChapter.ElementAtOrDefault(Chapter - 1);
        MyButton.Interactable = isOpen;
        StopSign.Active = !isOpen;
        TicketButton.Node.Active = isReached && !isOpen;
        foreach (var picture in Image)
            picture.Color = isOpen ? Color.White : Grey;
    }

    protected override void OnSwitchOn() => Initialize();
}
