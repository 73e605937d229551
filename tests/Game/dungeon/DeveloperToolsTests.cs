/*
 * Checks the developer tools in a real run: buttons on the map panel and keys that grant things.
 * The base constructor is told not to start the game, because the mode and the Keyboard_Set switch
 * must be in the settings before StartCore. RunStart.Quiet then brings up the run that both tests
 * act on.
 */
namespace Tessivar.Tests;

public sealed class DeveloperToolsTests : GameTest
{
    public DeveloperToolsTests() : base(start: false)
    {
        Game.Settings = new()
        {
            GameMode = GameSet.Game_Mode.Developer_Editor_NonServer,
            DeveloperSwitches = [DeveloperSwitch.Keyboard_Set],
        };
        Game.StartCore();
        RunStart.Quiet(Game);
    }

    [Fact]
    public void TheMapPanelFillsSlotsAndJumpsToABossAndAnotherArea()
    {
        Game.Click("Slots");
        Assert.True(Hub.Button_Artifact[0]!.ArtifactImage.IsOn && Hub.Button_Artifact[1]!.ArtifactImage.IsOn);

        Game.Click("Boss 0");
        Game.Until(() => Run.BossReady, "the boss's entrance");
        Assert.True(Hub.BossRoom!.BossObject[0].Boss.IsShown && RunStart.Hero.EnemyList.Count > 0);

        // The old system is kept for comparison, so the check of StageIdx cannot read the area
        // being left.
        var left = RunStart.Dungeon;
        Game.Click("Next");
        Game.Until(() => Hub.DungeonSystem != left && Run.RuneSelect, "the next area's offer");
        Assert.Equal(2, RunStart.Dungeon.StageIdx);
    }

    [Fact]
    public void TheTestKeysGrantWhatTheyName()
    {
        var items = ItemData.Instance;
        // Counted beforehand, since the save may already hold gear.
        int gear = items.saveData.MyEquipment_Info.Count;
        foreach (var key in new[] { Key.Q, Key.T, Key.E, Key.R, Key.Y, Key.U, Key.O, Key.P, Key.I })
            Game.Press(key);

        Assert.Equal((100f, 100), (items.FindSoul("Soul_Natalia")!.CurrentStack, items.CountOf("Jewel_Ruby")));
        Assert.Equal((1, gear + 1, 100), (Saves.Rune_Frozen, items.saveData.MyEquipment_Info.Count, Run.RuneSelectCount));
    }
}
