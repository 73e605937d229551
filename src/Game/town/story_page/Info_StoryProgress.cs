namespace Tessivar.Game;

/// <summary>A line of the story page's progress list: a chapter or an episode.</summary>
public abstract class Info_StoryProgress : Component
{
    public int Chapter { get; set; }

    /// <summary>The main quest that the line is about; for a chapter, any of its quests.</summary>
    public string Unique_Id { get; set; } = "";

    /// <summary>The line is opened.</summary>
    public bool Click { get; set; }

    public Label TitleText { get; set; } = null!;
    public Label ProgressText { get; set; } = null!;
    public Node ProgressObject { get; set; } = null!;
    public Image BackGroundImage { get; set; } = null!;
    public Image StateImage { get; set; } = null!;
    public Image ButtonImage { get; set; } = null!;

    /// <summary>The ribbon, and the place and size that it takes once the line is reached.</summary>
    public Box StateTransform { get; set; } = null!;
    public Vec2 RibbonTransform { get; set; }
    public Vec2 RibbonSize { get; set; }

    // The first of each is the look of a line that has been reached.
    public Sprite[] BackGroundSprite { get; set; } = [];
    public Sprite[] StateSprite { get; set; } = [];

    /// <summary>Closed, then opened.</summary>
    public Sprite[] ButtonSprite { get; set; } = [];

    protected MainQuest_Data Row => Txt_Data.Instance.MainQuest.ById(Unique_Id) ?? throw new ContentException($"There is no quest \"{Unique_Id}\".");

    public void ButtonImageOption() => ButtonImage.Sprite = ButtonSprite[Click ? 1 : 0];

    protected void Write(int title, bool isCurrent)
    {
        TitleText.Text = Txt_Data.Instance.DisPlayTalk(title);
        ProgressText.Text = Txt_Data.Instance.DisPlayTalk(isCurrent ? Texts.QuestUnderWay : Texts.QuestFinished);
    }

    protected void ShowReached()
    {
        StateImage.Sprite = StateSprite[0];
        BackGroundImage.Sprite = BackGroundSprite[0];
        (StateTransform.AnchoredPosition, StateTransform.Size) = (RibbonTransform, RibbonSize);
        ButtonImage.Node.Active = ProgressObject.Active = true;
    }
}
