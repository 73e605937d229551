using System.Globalization;
using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Tests;

public sealed class ChangeButtonTests() : GameTest(start: false)
{
    // The button greys for a miner with no change left; on a run's first floor, whose count is set in the same first frame as the
    // button looks at it, it must come up ready.
    [Fact]
    public void AHeroWithAChangeLeftFindsTheButtonReadyOnTheRunsFirstFloor()
    {
        Begin(Game, () =>
        {
            var souls = ItemData.Instance.saveData.MySoul_Info;
            souls.Clear();
            souls.Add(new() { Unique_Id = "Soul_Natalia", Level = 1 });
            Saves.m_Character.Soul_UniqueId = "Soul_Natalia";
        });
        WalkIntoMine(Game);
        Game.Click("Chapter 1");
        Dungeons.EnterDungeon();
        Game.UntilScene(SceneNames.Dungeon);
        Game.Until(() => Player.ControlsAreOn, "the hero to land");

        var button = Hub.Button_Change!;
        Assert.Equal((HeroIds.Natalia, true), (Run.WaitingPlayer, button.Node.IsShown));
        Assert.True(Run.ChangeCount >= 1);
        Assert.Equal(Run.ChangeCount.ToString(CultureInfo.InvariantCulture), button.ChangeCount.Text);
        Assert.True(button.MyButton.Interactable, "The change button is greyed with a change left.");
        Assert.All(button.IconImage, image => Assert.Equal(Color.White, image.Color));
        Assert.All(button.Gauge, gauge => Assert.Equal(1, gauge.FillAmount));
    }
}
