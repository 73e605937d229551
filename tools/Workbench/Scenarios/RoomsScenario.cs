namespace Tessivar.Workbench;

/// <summary>The bot clears every stage room, mines it out and climbs to each of its four doors.</summary>
public sealed class RoomsScenario : Scenario
{
    private const int MostHealth = 200;
    private const int MostAttack = 50;

    public override string Name => "rooms";

    public override void Play(Driver game)
    {
        foreach (var (name, template) in GameContent.CreateCatalog().TemplatesIn(RoomPaths.Stage))
        {
            game.StartCore();
            var room = DungeonStart.EnterIn(game, template, DungeonStart.AreaOf(name).Idx);
            game.Help($"monsters have at most {MostHealth} health and {MostAttack} attack, as the hero is a new one in every chapter");
            foreach (var enemy in room.Node.AllBelow<Enemy>())
            {
                enemy.Hp = enemy.MaxHp = Math.Min(enemy.MaxHp, MostHealth);
                enemy.Atk = Math.Min(enemy.Atk, MostAttack);
            }
            long start = game.FramesPlayed;
            var bot = new Bot(game) { IsHealed = true };

            bot.FightUntil(() => room.Node.AllBelow<Enemy>().Any(enemy => enemy.Hp < enemy.MaxHp) || room.RewardGet, "a first hit");
            game.Frames(3);
            game.Shot($"rooms/{name}");
            bot.ClearRoom();
            game.Expect(room is { RewardGet: true, LetsHeroOut: true }, $"\"{name}\" to pay and to open");
            int bargained = room.Node.FindBelow<Statue>() is { Use: true, StatueEffect: "Witch" } ? 1 : 0;
            game.ExpectEqual(1 + bargained, bot.RunesTaken, $"the runes taken in \"{name}\"");

            foreach (var door in room.PassageObject.OfType<Node>())
                bot.GoTo(Bot.Doorstep(door.Get<Door>()));
            bot.TakeDoor(Side.Left);
            Driver.Say($"{name}: {(game.FramesPlayed - start) / Time.FramesPerSecond} s, {bot.Rolls} rolls, {bot.RocksMined} rocks");
        }
    }
}
