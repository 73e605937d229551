namespace Tessivar.Game;

/// <summary>The dungeon page: the player picks a chapter, steps through its dungeons and pays to enter one.</summary>
public sealed partial class DungeonSelect : Component
{
    // Positions in Arrow.
    private const int ChapterArrow = 0;
    private const int EnterArrow = 1;

    // A player who has come no further than this area is shown the chapter buttons, and at the next one the way to the second dungeon.
    private const int LastGuidedStage = 1;
    private const int EmphasisedStage = 2;

    /// <summary>Before a stage's name, such as "Stage1_2", the name of its own picture in the interface's atlas.</summary>
    public const string ScenePrefix = "map_info_";

    public Node[] Arrow { get; set; } = [];
    public Node Arrow_Emphasis { get; set; } = null!;
    public Label FirstText { get; set; } = null!;
    public DungeonInfo[] DungeonInfo { get; set; } = [];

    /// <summary>The panel of the chosen dungeon.</summary>
    public Node SelectUI { get; set; } = null!;
    public Node StoneInterface { get; set; } = null!;
    public Node Button_Left { get; set; } = null!;
    public Node Button_Right { get; set; } = null!;
    public Label DungeonStage { get; set; } = null!;
    public Label DungeonName { get; set; } = null!;
    public Label NeedImmuneStone { get; set; } = null!;

    /// <summary>How many areas the shown dungeon has, each of which must be cleared before it is.</summary>
    public Label DungeonAreas { get; set; } = null!;

    public Image DungeonImage { get; set; } = null!;

    /// <summary>The shown dungeon's own picture over its chapter's, hidden for a dungeon that has none.</summary>
    public Image DungeonScene { get; set; } = null!;

    public Node FailPopUp { get; set; } = null!;
    public Label PopUp_FailText { get; set; } = null!;
    public Node PopUp_Normal { get; set; } = null!;
    public Label PopUp_NormalText { get; set; } = null!;

    /// <summary>The owned ticket that <see cref="Stage_Open"/> will spend.</summary>
    public string NeedTicketUnique_Id { get; private set; } = "";

    /// <summary>The position of the chapter button in use.</summary>
    public int CurrentDungeonInfoIdx { get; private set; }

    /// <summary>The shown dungeon's first area.</summary>
    public int CurrentDungeonIdx { get; private set; }

    /// <summary>The shown dungeon's position within its chapter.</summary>
    public int ArrayIdx { get; private set; }

    public List<int> FirstAreaDungeon { get; private set; } = [];
    public List<int> LastAreaDungeon { get; private set; } = [];

    private static All_Data.SaveGameData Progress => All_Data.Instance.m_SaveData;
    private static bool IsFirstRun => MainQuests.Is(MainQuests.FirstDungeon);

    private DungeonInfo ChosenChapter => DungeonInfo[CurrentDungeonInfoIdx];

    public void CloseDungeonInfo()
    {
        if (Progress.LimitStage <= LastGuidedStage)
            PointAt(ChapterArrow);
        SelectUI.Active = false;
    }

    public void TicketClick(int idx)
    {
        CurrentDungeonInfoIdx = idx;
        string wanted = ChosenChapter.NeedTicketUnique_Id;
        if (ItemData.Instance.saveData.MyImportant_Info.Find(stack => stack.BaseId == wanted) is { } ticket)
        {
            NeedTicketUnique_Id = ticket.Unique_Id;
            PopUp_NormalText.Text = Talk(Texts.AskUseChapterTicket);
            PopUp_Normal.Active = true;
        }
        else
        {
            PopUp_FailText.Text = Talk(Texts.NoChapterTicket);
            FailPopUp.Active = true;
        }
    }

    public void Stage_Open()
    {
        if (NeedTicketUnique_Id.Length == 0)
            return;

        Progress.Open_Stage(ChosenChapter.Chapter);
        ItemData.Instance.Remove_Important(NeedTicketUnique_Id, 1, split: false);
        NeedTicketUnique_Id = "";
        ChosenChapter.Initialize();
    }

    public void ButtonClick(int dungeonInfoNum)
    {
        CurrentDungeonInfoIdx = dungeonInfoNum;
        var chapter = ChosenChapter;
        (FirstAreaDungeon, LastAreaDungeon) = (chapter.FirstAreaDungeon, chapter.LastAreaDungeon);
        GameData.Instance.Chapter = chapter.Chapter;
        DisPlayDungeonInfo(chapter.CurrentDungeon_Idx);
        DungeonImage.Sprite = GameManager.Instance.UIAtlas.Find(FormattableString.Invariant($"map_info_bg_mine_{chapter.Chapter}"));
        ArrowOption();
    }

    public void DisPlayDungeonInfo(int num)
    {
        Choose(num);
        SelectUI.Active = true;
        SoundManager.Instance.PlaySound(SoundIds.Select2);
    }

    public void ArrowOption()
    {
        Button_Left.Active = ArrayIdx != 0;
        Button_Right.Active = LastAreaDungeon[ArrayIdx] != Progress.LimitStage && ArrayIdx + 1 != LastAreaDungeon.Count;
        if (IsFirstRun)
            PointAt(EnterArrow);
        if (Progress.LimitStage == EmphasisedStage)
            Arrow_Emphasis.Active = true;
    }

    public void Dungeon_Next() => Step(1);

    public void Dungeon_Previous() => Step(-1);

    protected override void OnCreate() => GameManager.Instance.DungeonSelect = this;

    protected override void OnSwitchOn()
    {
        PlayerData.Instance.state.Start = false;
        StoneInterface.Active = !IsFirstRun;
    }

    protected override void OnSwitchOff()
    {
        CloseDungeonInfo();
        PlayerData.Instance.state.Start = true;
    }

    protected override void OnFirstFrame()
    {
        FailExplainText.Text = Talk(Texts.TooFewImmunestones);
        Go_StoreText.Text = Talk(Texts.GoToStore);
        CloseDungeonInfo();
        PointAt(IsFirstRun ? ChapterArrow : null);
        if (IsFirstRun)
            FirstText.Text = Talk(Texts.FirstDungeonHint);
    }

    private static string Talk(int text) => Txt_Data.Instance.DisPlayTalk(text);

    private static string Number(int value) => FormattableString.Invariant($"{value}");

    private void PointAt(int? arrow)
    {
        foreach (var (position, node) in Arrow.Index())
            node.Active = position == arrow;
    }

    private void Step(int by)
    {
        Choose(ArrayIdx + by);
        ArrowOption();
        SoundManager.Instance.PlaySound(SoundIds.Button);
    }

    private void Choose(int dungeon)
    {
        ChosenChapter.CurrentDungeon_Idx = ArrayIdx = dungeon;
        CurrentDungeonIdx = FirstAreaDungeon[dungeon];
        var area = Txt_Data.Instance.Area[CurrentDungeonIdx];
        GameData.Instance.StageName = area.StageName;
        DungeonStage.Text = Number(dungeon + 1);
        DungeonName.Text = Talk(area.Comment);
        NeedImmuneStone.Text = Number(IsFirstRun ? 0 : area.Immunestone);
        DungeonAreas.Text = Number(LastAreaDungeon[dungeon] - FirstAreaDungeon[dungeon] + 1);
        DungeonScene.Sprite = GameManager.Instance.UIAtlas.Find(ScenePrefix + area.StageName);
        DungeonScene.Node.Active = DungeonScene.Sprite is not null;
    }
}
