namespace Tessivar.Workbench;

/// <summary>Arranges the moments of a run that its pages are about.</summary>
public static class RunStart
{
    public static DungeonSystem Dungeon => GameManager.Instance.DungeonSystem ?? throw new ScenarioFailure("No dungeon is loaded.");
    public static Player Hero => GameManager.Instance.Player ?? throw new ScenarioFailure("There is no hero.");
    public static RunePopUp RuneOffer => Dungeon.RunePopUp.Get<RunePopUp>();
    public static ArtifactPopUp ArtifactOffer => Dungeon.ArtifactPopUp.Get<ArtifactPopUp>();

    /// <summary>The hero stands in an area's start room, with control and without the first offer.</summary>
    public static void Quiet(Driver game, int area = 1)
    {
        DungeonStart.Enter(game, area);
        DungeonStart.Rooms.Rooms[0].CancelCalls();
        game.Until(() => Player.ControlsAreOn, "the hero to land");
    }

    public const int EnrichingGold = 1240;

    /// <summary>Gives the run some of everything that it can gain.</summary>
    public static void Enrich()
    {
        var run = GameData.Instance;
        (run.CurrentGold, run.CurrentTerranite, run.CurrentExp) = (EnrichingGold, 6, 150);
        DungeonItem.Instance.Add_Equipment("Pickaxe_Copper_00");
        foreach (var (id, count) in new[] { ("Ore_Copper", 17), ("Coal", 6), ("SlimeJelly", 9), ("Jewel_Ruby", 2) })
            DungeonItem.Instance.Add_Material(id, count);
    }

    public static void Die(Driver game)
    {
        PlayerData.Instance.Ap.Hp = 0;
        Hero.DieCheck();
        game.Until(() => Dungeon.UI_Dying.BlackScreen.Active, "the death panel");
        game.Frames(2);
    }

    public static void UntilRunesAreDealt(Driver game)
    {
        game.Until(() => RuneOffer.RuneButton[0] is { IsOn: true, Non_Select: false }, "the rune cards");
        game.Frames(2);
    }
}
