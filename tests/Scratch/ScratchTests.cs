/*
 * Drives a bot from the dungeon's start through the boss fight, the collecting and the right door,
 * logging the arena's sign, hero and camera view. It asserts nothing: its results are the
 * screenshots and the text file written last.
 */
namespace Tessivar.Tests;

public sealed class ScratchTests() : GameTest(start: false)
{
    [Fact]
    public void Scan()
    {
        Game.ShotFolder = "/tmp/s25m/sign2";
        Game.StartCore();
        DungeonStart.Enter(Game, 0);
        var bot = new Bot(Game) { IsHealed = true };
        bot.GoToBoss();
        var arena = (Arena)Hub.Player!.RoomData!;
        var lines = new List<string> { $"arena {arena.Node.Name} sign {arena.Sign.Position} shown {arena.Sign.IsShown}" };
        int frame = 0;
        bot.AfterFrame = () =>
        {
            if (++frame % 20 == 0)
            {
                lines.Add($"f{frame} hero {Hub.Player.Position.X:0.00} shown={arena.Sign.IsShown} boss={GameData.Instance.BossDie} view={Camera.Main!.View.Left:0.0}..{Camera.Main.View.Right:0.0}");
                // Nested in the 20-frame check, which works because 100 is a multiple of 20.
                if (frame % 100 == 0) Game.Shot($"f{frame}");
            }
        };
        bot.Fight(seconds: 400);
        lines.Add("fought");
        bot.Collect();
        lines.Add("collected");
        // A door that cannot be taken becomes a log line, so the last shot and the file still
        // follow.
        try { bot.TakeDoor(Side.Right); } catch (Exception e) { lines.Add(e.Message); }
        Game.Shot("end");
        File.WriteAllLines("/tmp/s25m/sign2.txt", lines);
    }
}
