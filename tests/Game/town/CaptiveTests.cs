/*
 * Plays the release of the library's captive: a bot uses him, the run's Library flag must follow,
 * and he must be gone with one kind of gift left.
 */
namespace Tessivar.Tests;

/// <summary>The librarian's release.</summary>
public sealed class CaptiveTests : DungeonTest
{
    [Fact]
    public void TheCaptiveKeepsTheDoorsShutUntilFreedAndGivesOneGift()
    {
        var room = DungeonStart.EnterIn(Game, SharedRooms.Library);
        var captive = room.Node.FindBelow<NPC>()!;
        Game.Frames(2);
        Assert.False(Run.Library);

        new Bot(Game).Use(captive);
        // A second action during the release must not bring a second gift.
        captive.DungeonAction();
        Game.Until(() => Run.Library, "the release");

        int coins = captive.EventObject2.Count(coin => coin.Active);
        Assert.True(captive.EventObject1[0].Active ? coins == 0 : coins is >= NPC.FewestGifts and <= NPC.MostGifts);
        Assert.False(captive.ExtraObject!.Active || captive.MyBoxCollider.Enabled);
    }
}
