/*
 * Runs the result screen from the moment its node is activated. IsClear must be set before that,
 * as DungeonSystem.ResultAppear does, because OnSwitchOn picks the title, text and experience by
 * it. OnFirstFrame hands the loot to the saves and writes the captions and counts. OnFrame then
 * animates the title, text and button through ShowProgress, while the ShowTiles routine fills the
 * tiles and finally lets the town button fade in. GoTown, which leaves the dungeon, is the way
 * out.
 */
namespace Tessivar.Game;

/// <summary>The result screen: it hands the run's gains to the saves at once, and then shows them one by one.</summary>
public sealed class ResultMenu : Component
{
    private const float TitleStartScale = 10;
    private const float TilesDelay = 1.75f;
    private const float TileStep = 0.1f;
    /// <summary>
    /// Added each frame, so the fade takes about 100 frames.
    /// </summary>
    private const float ButtonFadeStep = 0.01f;

    /// <summary>
    /// Set by the first GoTown, so further presses neither report the run nor load the town again.
    /// </summary>
    private bool leaving;

    public bool IsClear { get; set; }
    public ExpControl ExpControl { get; set; } = null!;
    public Label DungeonName { get; set; } = null!;
    public Label ExpText { get; set; } = null!;
    public Label ClearText { get; set; } = null!;
    public Label BackTownText { get; set; } = null!;
    public Label GoldText { get; set; } = null!;
    public Label GoldCount { get; set; } = null!;
    public Label TerraText { get; set; } = null!;
    public Label TerraCount { get; set; } = null!;
    public Label ImmunestoneText { get; set; } = null!;
    public Label ImmunestoneCount { get; set; } = null!;

    /// <summary>The refund's line, shown only when the run gives immunestones back.</summary>
    public Node ImmunestoneObject { get; set; } = null!;
    public Image BackTownImage { get; set; } = null!;
    public Image ClearImage { get; set; } = null!;
    public Button BackTownButton { get; set; } = null!;
    public Node ClearEffect { get; set; } = null!;
    public List<Result_Item> Slot { get; set; } = [];

    /// <summary>For each frame, as is <see cref="TextAlpaSpeed"/>.</summary>
    public float ScaleSizeSpeed { get; set; }

    public float TextAlpaSpeed { get; set; }
    public float ScaleSize { get; private set; }
    public float TextAlpa { get; private set; }
    public float BackTownAlpa { get; private set; }

    /// <summary>The town button is fading in.</summary>
    public bool ButtonOn { get; private set; }

    private static All_Data.SaveGameData Save => All_Data.Instance.m_SaveData;
    private static GameData Run => GameData.Instance;

    public void GiveLoot()
    {
        MainQuestClearCheck();
        DungeonItem.Instance.AddData();
    }

    /// <summary>A main quest that asks for this dungeon to be cleared is met once its last boss has died.</summary>
    public void MainQuestClearCheck()
    {
        var quest = Txt_Data.Instance.MainQuest.ById(Save.MainQuestName);
        // Only the quest's first purpose id is compared. When the quest has no row or the test
        // fails, StoryComplete keeps its value.
        if (DungeonSystem.IsLastBossBeaten && quest?.Purpose_Id.FirstOrDefault() == Run.StageName)
            Save.StoryComplete = true;
    }

    /// <summary>Titles the screen by how the run ended, and counts the experience up.</summary>
    public void ClearImageControl()
    {
        ClearImage.Sprite = GameManager.Instance.UIAtlas.Find(IsClear ? "clear_title" : "exit_title");
        ExpControl.Get_Exp(IsClear);
    }

    public void GoTown()
    {
        if (leaving)
            return;

        leaving = true;
        SoundManager.Instance.PlaySound(SoundIds.Button);
        QuestData.Instance.Save();
        DungeonSystem.ReportRun("pass");
        GameManager.Instance.DungeonSystem?.LeaveForTown();
    }

    protected override void OnSwitchOn()
    {
        BackTownButton.Interactable = false;
        ClearImageControl();
        ClearText.Write(IsClear ? Texts.DungeonCleared : Texts.DungeonLeft);
        (ScaleSize, TextAlpa, BackTownAlpa) = (TitleStartScale, 0, 0);
        // Draws the values just reset, so the title starts large and the text and button unseen.
        ShowProgress();
        StartRoutine(ShowTiles());
        SoundManager.Instance.PlaySound(SoundIds.Result);
    }

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        GiveLoot();
        DungeonName.Write(DungeonSystem.Area.Comment);
        ExpText.Write(Texts.ExperienceGained);
        GoldText.Write(Texts.GoldItem);
        TerraText.Write(Texts.TerraniteItem);
        ImmunestoneText.Write(Texts.RefundCaption);
        GoldCount.Text = Numerals.Of(Run.CurrentGold);
        TerraCount.Text = Numerals.Of(Run.CurrentTerranite);
        // Asked for again after GiveLoot has credited it, so the line relies on the call giving
        // the same figure both times.
        int refund = Save.Refund_Immunestone();
        ImmunestoneObject.Active = refund > 0;
        ImmunestoneCount.Text = Numerals.Of(refund);
    }

    protected override void OnFrame()
    {
        // The text waits until the title has shrunk to 1. At a ScaleSizeSpeed of 0.5 the way from
        // 10 takes 18 frames, and the text starts on the 19th.
        if (ScaleSize > 1)
            ScaleSize = MathF.Max(1, ScaleSize - ScaleSizeSpeed);
        else
            TextAlpa = MathF.Min(1, TextAlpa + TextAlpaSpeed);

        if (ButtonOn)
        {
            BackTownAlpa = MathF.Min(1, BackTownAlpa + ButtonFadeStep);
            // On reaching full alpha the flag drops, which ends the fade and makes the button
            // usable in the same frame.
            ButtonOn = BackTownAlpa < 1;
            BackTownButton.Interactable = !ButtonOn;
        }

        ShowProgress();
    }

    private void ShowProgress()
    {
        ClearImage.Node.LocalScale = Vec3.One * ScaleSize;
        // The title stays flat white while it shrinks; its effect comes on as it reaches its own
        // size.
        ClearImage.FlatWhite = ScaleSize > 1;
        ClearEffect.Active = ScaleSize <= 1;
        ClearText.Alpha = TextAlpa;
        BackTownText.Alpha = BackTownImage.Alpha = BackTownAlpa;
    }

    private IEnumerator<Wait> ShowTiles()
    {
        // Result_Item.Add takes an inactive tile as a free one and starts its count at 0, so the
        // tiles must be hidden first.
        Slot.ForEach(tile => tile.Node.Active = false);
        yield return Wait.Seconds(TilesDelay);
        // Walks a copy, because a change to the list between two waits would make the loop throw.
        foreach (var entry in DungeonItem.Instance.DungeonItem_Info.ToArray())
        {
            // Tiles fill from the front, so a material meets its own tile before a free one:
            // stacks of 10 and 4 give one tile of 14. With no tile left the entry is not shown,
            // though AddData stores it all the same.
            if (entry.Category != ItemCategory.Important)
                Slot.Find(tile => !tile.Node.Active || tile.StacksWith(entry))?.Add(entry);
            yield return Wait.Seconds(TileStep);
        }

        ButtonOn = true;
    }
}
