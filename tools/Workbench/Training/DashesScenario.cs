/*
 * Searches for landing spots inside solid rock by making the moves that shift a hero quickly, from
 * many places in each stage room. Play starts a fresh core for each room, builds it in an area of
 * its chapter and hands it to TryEveryMove. There each move is tried several times from random
 * places, and the tile under the hero's centre is looked up in the room's map.
 */
namespace Tessivar.Workbench;

/// <summary>Blinks, dashes and plunges about every stage room, among its monsters: none may leave the hero in the rock.</summary>
public sealed class DashesScenario : Scenario
{
    /// <summary>
    /// With the five moves this makes 30 landings in each room.
    /// </summary>
    private const int TriesOfEach = 6;
    private const int Unbeatable = 1_000_000;

    private static readonly (string Name, string Hero, Action<Player> Use)[] Moves =
    [
        ("a blink", HeroIds.Marsen, hero => hero.Use_Artifact("Butterfly")),
        ("a charge", HeroIds.Marsen, hero => hero.Use_Artifact("SilverPick")),
        ("a smite", HeroIds.Marsen, hero => hero.Use_Artifact("SmiteGlove")),
        ("a triple charge", HeroIds.Natalia, hero => hero.Use_Skill(SkillIds.TripleCharge)),
        ("a plunge", HeroIds.Wilhelm, hero => hero.Drop_Ray()),
    ];

    public override string Name => "dashes";

    public override void Play(Driver game)
    {
        foreach (var chapter in Chapters.All)
        {
            foreach (var (name, map) in chapter.StageRooms)
            {
                game.StartCore();
                // Takes the first area row of the chapter; the room is entered under that index.
                int area = Txt_Data.Instance.Area.FindIndex(row => row.Chapter == chapter.Number);
                var room = DungeonStart.EnterIn(game, () => new RoomBuilder(name, map, chapter).Build(Room_Type.Normal), area);
                game.Help("the room's monsters cannot die", room.EnemyList.Count, "monsters");
                foreach (var enemy in room.EnemyList.Select(node => node.Get<Enemy>()))
                    enemy.Hp = enemy.MaxHp = Unbeatable;
                TryEveryMove(game, new RoomMap(name, map));
            }
        }
    }

    private static void TryEveryMove(Driver game, RoomMap map)
    {
        var hero = RunStart.Hero;
        foreach (var (name, owner, use) in Moves)
        {
            game.Help("the hero is changed into the one whose move is tried");
            // The hero is changed once for each move; between the tries nothing puts him back, so
            // each one starts where the last ended.
            hero.PlayerChange(owner, reset: true);
            for (int i = 0; i < TriesOfEach; i++)
            {
                game.Help("each move is made for nothing, by a call, from full gauges and while the hero cannot die");
                GameManager.Instance.GaugeFull();
                hero.Reduce_Immortal_Absolute(5);
                game.Press(Key.C);
                // A random side and length of run vary both the place and the facing, after a jump
                // that may leave him in the air.
                game.Press(Rng.Decor.Pick<Key>([Key.Left, Key.Right]), frames: Rng.Decor.Range(1, 70));
                var from = hero.Position.XY;
                use(hero);
                game.Seconds(1);
                var (x, y) = hero.CenterPos.Position.XY;
                // Floor and not a cast, which would round towards zero: a centre at -0.4 tiles
                // belongs to column -1, not 0.
                bool isBuried = map.IsRock((int)MathF.Floor(x / RoomMap.Tile.X), (int)MathF.Floor(y / RoomMap.Tile.Y));
                game.Expect(!isBuried, $"{name} from {from} in \"{map.Name}\" not to end in the rock at {hero.Position}");
            }
        }
    }
}
