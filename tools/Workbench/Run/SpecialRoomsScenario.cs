namespace Tessivar.Workbench;

/// <summary>
/// Every special room, statue and trap does its job, every way to die, revive and leave books the right gains once,
/// and the queen slime is beaten.
/// </summary>
public sealed class SpecialRoomsScenario : Scenario
{
    public override string Name => "special-rooms";

    public override void Play(Driver game)
    {
        game.StartCore();
        new RoomTour(game).Play();
        new StatueTour(game).Play();
        new TrapTour(game).Play();
        new EndingTour(game).Play();
        BeatQueenSlime(game);
    }

    private static void BeatQueenSlime(Driver game)
    {
        var bot = new BossFight(game, Encounter.Named("QueenSlime")).Bot;
        bot.Wait(() => GameData.Instance.BossReady, "the queen's entrance to end");
        bot.WaitForControl();
        bot.FightUntil(() => GameData.Instance.BossDie, "the queen slime to be beaten", seconds: 500);
        bot.Collect();

        var save = All_Data.Instance.m_SaveData;
        double gold = save.Gold + GameData.Instance.CurrentGold;
        game.Expect(gold > save.Gold, "the queen to leave gold");
        bot.TakeDoor(Side.Right);
        game.Until(() => RunStart.Dungeon.ResultMenu is { IsOn: true, IsClear: true, BackTownButton.Interactable: true }, "the result");
        game.ExpectEqual(gold, save.Gold, "gold after the queen");
    }
}
