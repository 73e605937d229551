/*
 * Walks the hero into the mine and checks what answers him: the dungeon page, the full-inventory
 * warning or nothing. Begin lets a test arrange the save before the town is reached, WalkIntoMine
 * brings him to the page, and OpenFirstChapter adds the click on the first chapter. From there the
 * tests use the page's buttons or call its methods directly, then read the page, the run or the
 * restarted save.
 */
using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Tests;

/// <summary>The mine's mouth and the page behind it.</summary>
public sealed class DungeonPageTests() : GameTest(start: false)
{
    /// <summary>
    /// An item too many turns an open mine into a warning, but a story that has opened no chapter,
    /// or has moved on to the quest after the first dungeon, keeps it shut without one.
    /// </summary>
    [Theory]
    [InlineData(VisitQuest, 1, 0, true, false)]
    [InlineData(VisitQuest, 1, 1, false, true)]
    [InlineData(VisitQuest, 0, 1, false, false)]
    [InlineData(MainQuests.AfterFirstDungeon, 1, 0, false, false)]
    public void TheMineOpensItsPageWarnsOrStaysShut(string quest, int chapter, int overCapacity, bool opens, bool warns)
    {
        Begin(Game, () =>
        {
            (Progress.MainQuestName, Progress.LimitChapter) = (quest, chapter);
            ItemData.Instance.Add_Equipment(Marsen.DefaultSkin, Rank.Normal, save: false);
            // Capacity is set from what he owns: with 0 over, the bag is exactly full and he may
            // still enter; with 1 over, it holds one item more than it should.
            Saves.m_Character.InventorySize_Equipment = ItemData.Instance.saveData.MyEquipment_Info.Count - overCapacity;
        });
        WalkIntoMine(Game);

        Assert.Equal((opens, warns, !opens), (Dungeons.Node.Active, Entrance.Inventory_Full.Active, Hero.state.Start));
        // The full mark follows the bag alone, even where the mine stays shut.
        Assert.Equal(overCapacity > 0, Town.FullText.Active);
    }

    [Fact]
    public void TheArrowsStopAtTheStorysLimitAndTheCostIsPaidOnce()
    {
        OpenFirstChapter();
        Assert.False(Dungeons.Button_Left.Active);
        Game.Click("Next");
        Assert.False(Dungeons.Button_Right.Active);

        var area = Tables.Area[Dungeons.CurrentDungeonIdx];
        // Enough for two entries, so a second charge would go through and leave 0 instead of one
        // entry's cost.
        Progress.Immunestone = 2 * area.Immunestone;
        Dungeons.EnterDungeon();
        Dungeons.EnterDungeon();
        Game.UntilScene(SceneNames.Dungeon);
        Assert.Equal((area.Immunestone, area.StageName), ((int)Progress.Immunestone, Run.StageName));
    }

    [Fact]
    public void AnEntryByAdvertIsCountedInTheFileAtOnce()
    {
        OpenFirstChapter();
        Progress.Immunestone = 0;
        Game.Click("Enter");
        Assert.Equal("(3 / 3)", Dungeons.AdCount.Text);
        Game.Seconds(0.3f);
        Game.Click(Dungeons.AdButton);
        Game.UntilScene(SceneNames.Loading);

        // The restart reads the count from the file: of the 3 entries shown, 2 are left.
        Game.StartCore();
        Assert.Equal(2, Saves.m_Timer.RewardStoreCount[1]);
    }

    [Fact]
    public void ATicketOpensItsChapterAndOnlyOneIsSpent()
    {
        OpenFirstChapter(() => Progress.LimitChapter = 2);
        var second = Dungeons.DungeonInfo[1];
        Game.Click("Ticket 2");
        Assert.True(Dungeons.FailPopUp.Active && !second.MyButton.Interactable);
        Game.Press(Key.Enter);

        // Two tickets, so that the direct Stage_Open after the confirmed one could spend the
        // second if it were not refused.
        ItemData.Instance.Add_Important(second.NeedTicketUnique_Id, 2, save: false);
        Game.Click("Ticket 2");
        Game.Click(Texts.Confirm);
        Dungeons.Stage_Open();
        Assert.True(second.MyButton.Interactable && !Dungeons.DungeonInfo[2].TicketButton.Node.Active);
        Assert.Equal(1, ItemData.Instance.CountOf("Ticket_Open_00"));
    }

    [Fact]
    public void EachDungeonShowsAPictureOfItsOwnAndHowManyAreasItHas()
    {
        // Lifts the story's limit so that Next can walk to the chapter's last dungeon.
        OpenFirstChapter(() => Progress.LimitStage = Tables.Area.Count);
        List<(string Stage, string Areas, string? Picture)> shown = [];
        while (true)
        {
            // The picture is on DungeonScene when that is shown, otherwise on DungeonImage.
            var scene = Dungeons.DungeonScene.Node.Active ? Dungeons.DungeonScene : Dungeons.DungeonImage;
            shown.Add((Tables.Area[Dungeons.CurrentDungeonIdx].StageName, Dungeons.DungeonAreas.Text, scene.Sprite?.Name));
            if (!Dungeons.Button_Right.Active)
                break;
            Game.Click("Next");
        }

        string[] stages = [.. Tables.Area.Where(area => area.Chapter == 1).Select(area => area.StageName).Distinct()];
        Assert.Equal(stages, shown.Select(dungeon => dungeon.Stage));
        Assert.Equal(stages.Select(stage => Numerals.Of(Tables.Area.Count(area => area.StageName == stage))), shown.Select(dungeon => dungeon.Areas));
        Assert.Equal(stages.Length, shown.Select(dungeon => dungeon.Picture).Distinct().Count());
        Assert.Equal("2", shown[1].Areas);

        // In each chapter, the stages after its first need a scene picture in the atlas.
        var later = Tables.Area.GroupBy(area => area.Chapter).SelectMany(chapter => chapter.Select(area => area.StageName).Distinct().Skip(1));
        Assert.All(later, stage => Assert.NotNull(GameManager.Instance.UIAtlas.Find(DungeonSelect.ScenePrefix + stage)));
    }

    private void OpenFirstChapter(Action? arrange = null)
    {
        Begin(Game, arrange);
        WalkIntoMine(Game);
        Game.Click("Chapter 1");
    }
}
