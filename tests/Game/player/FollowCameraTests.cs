namespace Tessivar.Tests;

public sealed class FollowCameraTests : RunTest
{
    // The controls fill the bottom 130 pixels of the 720 of the view; the hero is 1.2 tall.
    private const float ControlsTop = 1.3f;
    private const float HeroHeight = 1.2f;
    private const float NearTheTop = 1.1f;

    // A portal down left the hero on a ledge at the top of the next room, and the camera left its floor, and the enemies there, at
    // the bottom edge behind the controls.
    [Fact]
    public void AfterAPortalDownTheViewReachesForTheFloorAsFarAsTheHerosHeadAllows()
    {
        var from = DungeonStart.Rooms.Rooms.First(room =>
            room.NextRoom[Side.Down] is not null && room.PassageObject[Side.Down]?.Get<Door>() is Door_Vertical);
        StartRoom.Node.Active = false;
        from.Node.Active = true;
        Game.Frames(2);
        Hub.Player!.Position = from.PassageObject[Side.Down]!.Position with { Z = 0 };
        Game.Seconds(1);
        from.Passage_Down();
        Game.Seconds(2);

        var (view, floor, hero) = (Camera.Main!.View, RoomLimits.Current.Bottom, Hub.Player.Position.Y);
        Assert.True(hero - floor > 3, $"the hero arrived {hero - floor} over the floor, no ledge");
        Assert.True(hero + HeroHeight <= view.Top, $"the hero's head at {hero + HeroHeight}, the view's top at {view.Top}");
        Assert.True(view.Bottom <= floor - ControlsTop || hero + HeroHeight >= view.Top - NearTheTop,
            $"the view from {view.Bottom} to {view.Top} over a floor at {floor}, with the hero at {hero}");
    }
}
