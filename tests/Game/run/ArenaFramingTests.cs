/*
 * Walks the hero to an arena's left wall and checks that his feet stay to the right of the
 * movement stick on screen.
 */
namespace Tessivar.Tests;

public sealed class ArenaFramingTests : RunTest
{
    // In screen pixels.
    private const float HeroHalfWidth = 30;

    [Fact]
    public void AHeroAtTheArenasLeftWallStandsClearOfTheStick()
    {
        DungeonStart.EnterIn(Game, () => Arenas.Elite(Chapters.Mine), area: 1);
        var hero = Hub.Player!;
        Game.KeyDown(Key.Left);
        Game.Seconds(4);
        Game.KeyUp(Key.Left);
        Game.Frames();

        Assert.True(hero.Position.X - RoomLimits.Current.Left < 1, $"the hero reached the wall, at {hero.Position.X}");
        // The stick and the hero are seen by different cameras, so their positions compare only
        // once both are turned into screen pixels.
        var stick = Dungeon.UI_Camera.WorldToScreen(Hub.ButtonManager!.ButtonTransform[(int)ButtonType.MoveButton].WorldRect.Max);
        var feet = Dungeon.Main_Camera.WorldToScreen(hero.Position.XY);
        Assert.True(feet.X - HeroHalfWidth > stick.X, $"the hero's feet at {feet}, the stick's right edge at {stick.X}");
    }
}
