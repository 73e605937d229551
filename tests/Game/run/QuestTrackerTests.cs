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
        var under = Dungeon.Main_Camera.ScreenToWorld(Dungeon.UI_Camera.WorldToScreen(tracker.Node.Get<Box>()!.WorldRect.Center));
        var clear = Dungeon.Main_Camera.Position.XY;
        GameData.Instance.CameraFree_X = GameData.Instance.CameraFree_Y = true;

        Hold(hero, under);
        Assert.True(tracker.Node.LocalPosition.X < home.X, "the tracker slides off while the hero is under it");
        Hold(hero, clear);
        Assert.Equal(home, tracker.Node.LocalPosition.XY);
        Assert.False(GameData.Instance.QuestSkip);
    }

    private void Hold(Player hero, Vec2 place)
    {
        for (int frame = 0; frame < Frames; frame++)
        {
            hero.Position = new Vec3(place.X, place.Y, hero.Position.Z);
            Game.Frames();
        }
    }
}
