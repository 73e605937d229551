namespace Tessivar.Workbench;

/// <summary>
/// Random keys, clicks and double clicks through town and dungeon must break nothing and never cost the hero his controls.
/// </summary>
public sealed class MonkeyScenario : Scenario
{
    private const int Frames = 200_000;
    private const int FramesInABout = 2500;
    private const int PurseGold = 20_000;
    private const int PurseTerranite = 1500;
    private const float RecoverySeconds = 240;

    public override string Name => "monkey";

    public override void Play(Driver game)
    {
        game.Help("each bout starts in the town with a purse and some items, or in an area picked at random");
        game.StartInTown();
        var monkey = new Monkey(game);
        for (int bout = 0; bout < Frames / FramesInABout; bout++)
        {
            Arrange(game, monkey.Dice, inTown: bout % 2 == 0);
            for (long end = game.FramesPlayed + FramesInABout; game.FramesPlayed < end;)
            {
                monkey.Act();
                CheckBalances(game);
            }
            monkey.LetGo();
            RegainControl(game);
        }
        Driver.Say($"{monkey.Clicks} clicks on {monkey.Pressed.Count} different buttons");
    }

    private static void Arrange(Driver game, RandomSource dice, bool inTown)
    {
        game.World.Quit();
        game.StartInTown();
        if (!inTown)
        {
            DungeonStart.Enter(game, dice.Range(0, Txt_Data.Instance.Area.Count));
            return;
        }

        var (tables, items, purse) = (Txt_Data.Instance, ItemData.Instance, All_Data.Instance.m_SaveData);
        purse.Add_Goods(Currency.Gold, dice.Range(0, PurseGold), save: true);
        purse.Add_Goods(Currency.Terranite, dice.Range(0, PurseTerranite), save: true);
        items.Add_Equipment(dice.Pick(tables.Equipment).Unique_Id, Rank.Random, save: true);
        items.Add_Material(dice.Pick(tables.Material).Unique_Id, dice.Range(1, 30), decomposition: false, save: true);
        items.Add_Important(dice.Pick(tables.Important).Unique_Id, 1, save: true);

        // Wandering seldom finds the pages that only a character opens.
        if (dice.Pick([null, .. World.All<NPC>()]) is { } character)
            GameManager.Instance.Player!.Position = character.Position;
    }

    private static void CheckBalances(Driver game)
    {
        var (purse, owned) = (All_Data.Instance.m_SaveData, ItemData.Instance.saveData);
        game.Expect(purse is { Gold: >= 0, Terranite: >= 0, Immunestone: >= 0 }, "no balance below 0");
        game.Expect(All_Data.Instance.m_Character.StatPoint >= 0, "no debt of stat points");
        game.Expect(owned.MyLoot_Info.Concat<StackFields>(owned.MyJewel_Info).Concat(owned.MyImportant_Info)
            .All(stack => stack.CurrentStack > 0),
            "no empty or negative stack");
    }

    /// <summary>Does what a puzzled player would, until the hero walks again.</summary>
    private static void RegainControl(Driver game)
    {
        Key[] waysOut = [Key.Escape, Key.Digit1, Key.Enter, Key.D];
        long end = game.FramesPlayed + (long)(RecoverySeconds * Time.FramesPerSecond);
        for (int attempt = 0; !Walks(game, Key.Left) && !Walks(game, Key.Right); attempt++)
        {
            string reachable = string.Join(", ", game.ReachableButtons.Select(button => button.Node.Name));
            game.Expect(game.FramesPlayed < end, $"the hero to get his controls back; the screen offers {reachable}");
            if (attempt % 3 == 2 && game.ReachableButtons.ToList() is { Count: > 0 } buttons)
                game.Click(Rng.Decor.Pick(buttons));
            else
                game.Press(Rng.Decor.Pick(waysOut));
        }
    }

    private static bool Walks(Driver game, Key way)
    {
        if (GameManager.Instance.Player is not { } hero || !Player.ControlsAreOn)
        {
            game.Frames(5);
            return false;
        }

        float before = hero.Position.X;
        game.Press(way, frames: 10);
        return (hero.Position.X - before) * (way == Key.Left ? -1 : 1) > 0.3f;
    }
}
