/*
 * Kills the hero twice to check that the advert's resurrection works once, after which its card
 * turns red and its button is disabled.
 */
namespace Tessivar.Tests;

public sealed class DeathPanelTests : RunTest
{
    private static UI_Dying Panel => Dungeon.UI_Dying;

    [Fact]
    public void TheAdvertsCardSaysWhenItsResurrectionIsSpent()
    {
        RunStart.Die(Game);
        Assert.Equal((Tables.DisPlayTalk(Texts.StoneReady), Color.White, true),
            (Panel.Text_AdState.Text, Panel.Text_AdState.Color, Panel.Button[0].Interactable));

        // Raises the hero, so that he can die again.
        Panel.Resurrection_AD();
        RunStart.Die(Game);
        Assert.Equal((Tables.DisPlayTalk(Texts.StoneUsedUp), Color.Red, false),
            (Panel.Text_AdState.Text, Panel.Text_AdState.Color, Panel.Button[0].Interactable));
    }
}
