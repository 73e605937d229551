namespace Tessivar.Workbench;

/// <summary>A whole run of the first dungeon by a new hero, with no help, from the drop to the gains in the save files.</summary>
public sealed class DungeonScenario : Scenario
{
    private const int MostRuns = 6;

    public override string Name => "dungeon";

    public override void Play(Driver game)
    {
        game.StartCore();
        var bot = new Bot(game);
        bot.AfterRoom = room => game.Shot($"dungeon/{room.Idx}-{room.Node.Name}");

        // A small layout may be one corridor, so runs are played until one has had a portal.
        for (int run = 0; run < MostRuns && bot.PortalsUsed == 0; run++)
            PlayOneRun(game, bot);

        game.Expect(bot is { GatesUsed: > 0, PortalsUsed: > 0, RocksMined: > 0 }, "gates, portals and ore to have been used");
        game.Expect(bot is { RunesTaken: > 1, ArtifactsTaken: > 0 }, "runes and an artifact to have been picked");
        Driver.Say($"{bot.GatesUsed} gates, {bot.PortalsUsed} portals, {bot.RocksMined} rocks, {bot.RunesTaken} runes, {bot.Rolls} rolls");
    }

    private static void PlayOneRun(Driver game, Bot bot)
    {
        var before = Holdings();
        DungeonStart.Enter(game);
        bot.GoToBoss();
        game.Expect(bot.Hero.EnemyList is [var elite] && elite.Find<Boss_All>() is not null, "an elite in the last room");
        game.Shot("dungeon/elite");
        bot.PlayRun();

        game.Expect(GameManager.Instance.DungeonSystem is { ResultMenu.IsClear: true }, "a cleared dungeon");
        game.Expect(GameData.Instance.BossDie, "the elite's death");
        game.Expect(DungeonStart.Rooms.AllRoom_Clear(), "every room to be cleared");
        int gold = GameData.Instance.CurrentGold;
        game.Seconds(6);
        game.Shot("dungeon/result");

        // Killed, not closed: the gains must be in the files already.
        game.StartCore();
        var after = Holdings();
        game.Expect(gold > 0 && after.Gold == before.Gold + gold, $"the run's {gold} gold in the save");
        game.Expect(after.Progress.CompareTo(before.Progress) > 0, "the run's experience in the save");
        game.Expect(after.Loot > before.Loot, "the run's loot in the save");
    }

    private static (double Gold, (int Level, float Exp) Progress, int Loot) Holdings()
    {
        var saves = All_Data.Instance;
        int loot = ItemData.Instance.saveData.MyLoot_Info.Sum(stack => stack.CurrentStack);
        return (saves.m_SaveData.Gold, (saves.m_Character.Level, saves.m_Character.Exp), loot);
    }
}
