/*
 * Plays the stage rooms of the catalog one after another, each with a newly started game and a new
 * bot, after checking that every chapter has enough of them. In each room the monsters are
 * weakened first, then the bot fights, clears the room, visits its doors and leaves by the left
 * one. One cover watch spans all the rooms and gives its verdict at the end.
 */
namespace Tessivar.Workbench;

/// <summary>The bot clears every stage room, mines it out and climbs to each of its four doors.</summary>
public sealed class RoomsScenario : Scenario
{
    private const int MostHealth = 200;
    private const int MostAttack = 50;
    private const int Doors = 4;
    private const int LeastRoomsInAChapter = 8;

    public override string Name => "rooms";

    public override void Play(Driver game)
    {
        var rooms = GameContent.CreateCatalog().TemplatesIn(RoomPaths.Stage).ToList();
        foreach (var chapter in Chapters.All)
        {
            // The underscore belongs to the prefix, so a chapter whose name merely begins
            // another's does not count that one's rooms.
            int count = rooms.Count(room => room.Name.StartsWith($"{chapter.Name}_", StringComparison.Ordinal));
            game.Expect(count >= LeastRoomsInAChapter, $"the {chapter.Name} to have {LeastRoomsInAChapter} stage rooms, not {count}");
        }

        using var hidden = CoverWatch.Start(game);
        int played = 0;
        foreach (var (name, template) in rooms)
        {
            game.StartCore();
            var area = DungeonStart.AreaOf(name);
            // Chapters are numbered from 1 and the list from 0, so chapter 1 is looked up at index
            // 0.
            game.Expect(name.StartsWith($"{Chapters.All[area.Chapter - 1].Name}_", StringComparison.Ordinal),
                $"\"{name}\" to be played in an area of its own chapter, not of chapter {area.Chapter}");
            var room = DungeonStart.EnterIn(game, template, area.Idx);
            game.Help($"monsters have at most {MostHealth} health and {MostAttack} attack, as the hero is a new one in every chapter");
            foreach (var enemy in room.Node.AllBelow<Enemy>())
            {
                // Both values are set alike, as the wait for a first hit looks for health below
                // the maximum: 900 becomes 200 of 200, and 120 becomes 120 of 120.
                enemy.Hp = enemy.MaxHp = Math.Min(enemy.MaxHp, MostHealth);
                enemy.Atk = Math.Min(enemy.Atk, MostAttack);
            }
            // The count rises before the test, so the first room is played at the normal pace, the
            // second with speed runes, and so on in turn.
            Hasten(game, ++played % 2 == 0);
            long start = game.FramesPlayed;
            var bot = new Bot(game) { IsHealed = true };

            // The reward also ends the wait, in case no wounded monster is ever left to be seen.
            bot.FightUntil(() => room.Node.AllBelow<Enemy>().Any(enemy => enemy.Hp < enemy.MaxHp) || room.RewardGet, "a first hit");
            game.Frames(3);
            game.Shot($"rooms/{name}");
            bot.ClearRoom();
            game.Expect(room is { RewardGet: true, LetsHeroOut: true }, $"\"{name}\" to pay and to open");
            // A used statue with this effect adds a rune to the room's own, making 2; a room
            // without a statue expects 1.
            int bargained = room.Node.FindBelow<Statue>() is { Use: true, StatueEffect: "Witch" } ? 1 : 0;
            game.ExpectEqual(1 + bargained, bot.RunesTaken, $"the runes taken in \"{name}\"");

            var doors = room.PassageObject.OfType<Node>().ToList();
            game.ExpectEqual(Doors, doors.Count, $"the doors of \"{name}\"");
            foreach (var door in doors)
                bot.GoTo(Bot.Doorstep(door.Get<Door>()));
            bot.TakeDoor(Side.Left);
            Driver.Say($"{name}: {(game.FramesPlayed - start) / Time.FramesPerSecond} s, {bot.Rolls} rolls, {bot.RocksMined} rocks");
        }
        hidden.Expect();
    }

    /// <summary>Lets the hero run, and so leap, as far as the speed runes take him, for the bot's plans to meet his real pace.</summary>
    private static void Hasten(Driver game, bool isFast)
    {
        if (!isFast)
            return;

        int most = FixedData.Instance.Rune_value.MaxCount_MoveSpeed;
        game.Help($"the hero carries {most} speed runes");
        // The count must be set before the stats are applied, so that they are worked out with the
        // runes in it.
        All_Data.Instance.Rune_MoveSpeed = most;
        GameManager.Instance.TotalStat_Apply();
    }
}
