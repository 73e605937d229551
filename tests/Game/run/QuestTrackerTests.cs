/*
 * Checks the quest tracker on the HUD: that it makes way for the hero, and that its text changes
 * once he is inside the quest's dungeon. The first test pins the hero in place frame by frame
 * through Hold; the second starts another run with the quest already saved.
 */
namespace Tessivar.Tests;

public sealed class QuestTrackerTests : RunTest
{
    private const int Frames = 40;

    [Fact]
    public void TheTrackerSlidesAsideWhileTheHeroStandsUnderItAndComesBackAfter()
    {
        var tracker = Hub.QuestAlarm!;
        var hero = Hub.Player!;
        Game.Frames();
        var home = tracker.Node.LocalPosition.XY;
        // The tracker belongs to the UI camera's world, so its centre goes through screen
        // coordinates to become a place where the hero can stand. Both points are computed once
        // and hold only while the main camera stays put.
        var under = Dungeon.Main_Camera.ScreenToWorld(Dungeon.UI_Camera.WorldToScreen(tracker.Node.Get<Box>()!.WorldRect.Center));
        var clear = Dungeon.Main_Camera.Position.XY;
        GameData.Instance.CameraFree_X = GameData.Instance.CameraFree_Y = true;

        Hold(hero, under);
        Assert.True(tracker.Node.LocalPosition.X < home.X, "the tracker slides off while the hero is under it");
        Hold(hero, clear);
        Assert.Equal(home, tracker.Node.LocalPosition.XY);
        Assert.False(GameData.Instance.QuestSkip);
    }

    // Inside the mine the tracker went on saying "Enter the mine, on the right...".
    [Theory]
    [InlineData("MainQuest_1_3")]
    [InlineData("MainQuest_2_1")]
    [InlineData("MainQuest_3_1")]
    [InlineData("MainQuest_4_1")]
    public void InsideItsDungeonAQuestNoLongerTellsTheWayThere(string id)
    {
        var tables = Txt_Data.Instance;
        var quest = tables.MainQuest.ById(id)!;
        int area = tables.Area.FindIndex(row => row.StageName == quest.Purpose_Id[0]);
        // The quest is saved before the run starts again, so that the new run begins with it.
        Saves.m_SaveData.MainQuestName = id;
        RunStart.Quiet(Game, area);
        Dungeon.Info_InDungeon.InfoDisPlay(RunMenu.QuestsTab);
        Game.Frames();

        string[] shown = [Hub.QuestAlarm!.ContentsText!.Text, World.Find<Info_DungeonQuest>()!.MainQuestPurpose.Text];
        Assert.All(shown, line =>
        {
            Assert.NotEqual(tables.DisPlayTalk(quest.Talk_Comment), line);
            Assert.Contains(tables.DisPlayTalk(tables.Area[area].Comment), line, StringComparison.OrdinalIgnoreCase);
        });
    }

    private void Hold(Player hero, Vec2 place)
    {
        for (int frame = 0; frame < Frames; frame++)
        {
            // Set again before each frame, so that falling or other movement cannot carry him off;
            // his depth is kept.
            hero.Position = new Vec3(place.X, place.Y, hero.Position.Z);
            Game.Frames();
        }
    }
}
