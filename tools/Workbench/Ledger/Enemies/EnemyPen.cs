using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>
/// Monsters and bosses in the training room, held under one node so that what they drop stays in the room: each can be given the
/// numbers of any area, struck with and killed at will.
/// </summary>
public sealed class EnemyPen
{
    private const float Ahead = 1.5f;

    private readonly Node pen;

    public EnemyPen(Driver game)
    {
        Hero = TrainingRoom.Enter(game);
        pen = World.Spawn(new Node("Pen"));
    }

    public Player Hero { get; }

    /// <summary>Every template that a monster or a boss comes from: the roster, the arenas' bosses and the bosses that others call in.</summary>
    public static IEnumerable<Template> Templates =>
        Monsters.ById.Values
            .Concat(Chapters.All.SelectMany(chapter => Arenas.ElitesOf(chapter).Append(Arenas.FinalOf(chapter))).Select(each => each.Build))
            .Concat(Bosses.SpawnPools.Select(pool => pool.Template));

    /// <summary>The key of an enemy's row.</summary>
    public static string IdOf(Enemy enemy) => enemy switch
    {
        Monster_All monster => monster.Monster_Unique_ID,
        Boss_All boss => boss.Boss_Unique_Id,
        _ => enemy.Unique_Id,
    };

    public static int ChapterOf(string id) => int.Parse(id.Split('_')[1], CultureInfo.InvariantCulture);

    /// <summary>The areas of a chapter, in the order of the table.</summary>
    public static List<Area_Data> AreasOf(int chapter) =>
        [.. Txt_Data.Instance.Area.Where((area, i) => area.Idx == i && area.Chapter == chapter && area.StageName != "")];

    /// <summary>
    /// The chapter's final boss is met in its single-room area, and its elites in every other, whose arenas hold them all. A monster
    /// is met in the areas whose rooms hold it; one that no room holds, which others call in, in every other area of its chapter.
    /// </summary>
    public static List<Area_Data> WhereMet(Enemy enemy)
    {
        List<Area_Data> areas = [.. AreasOf(ChapterOf(IdOf(enemy))).Where(area => enemy.LastBoss == IsLair(area))];
        if (enemy is not Monster_All)
            return areas;

        List<Area_Data> holding = [.. areas.Where(area => RoomsHold(area).Contains(IdOf(enemy)))];
        return holding.Count > 0 ? holding : areas;
    }

    /// <summary>The ids of the monsters that an area's rooms place, by the rooms' templates.</summary>
    private static HashSet<string> RoomsHold(Area_Data area)
    {
        var templates = World.Current.Catalog.Templates;
        return [.. area.Rooms_Idx.Select(room => templates.GetValueOrDefault($"{RoomPaths.Stage}/{room}")).OfType<Template>()
            .SelectMany(room => RoomMonsters.GetOrAdd(room, built => [.. built().AllBelow<Monster_All>(includeInactive: true).Select(IdOf)]))];
    }

    /// <summary>Each room template's monsters, which are the same every time it is built.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Template, string[]> RoomMonsters = new();

    /// <summary>Puts a fresh enemy from its template a little ahead of the hero; it does not act until a frame is played.</summary>
    public Node Spawn(Template template) =>
        World.Spawn(template, new Vec2(Hero.Position.X + Ahead, TrainingRoom.Floor), pen);

    /// <summary>Gives an enemy the numbers that it would have in an area, the way it takes them when it is made.</summary>
    public static void Strengthen(Enemy enemy, Area_Data area)
    {
        All_Data.Instance.m_SaveData.CurrentStage = area.Idx;
        switch (enemy)
        {
            case Monster_All monster:
                monster.Stat_Initailize(monster.Monster_Unique_ID);
                break;
            case Boss_All boss:
                boss.Stat_Initailize(boss.Boss_Unique_Id);
                break;
        }
    }

    public void Clear()
    {
        foreach (Node enemy in pen.Children.ToList())
            enemy.Destroy();
        GameData.Instance.BossDie = false;
        Hero.AllCC_Cancel();
        PutAwayPooledAttacks();
    }

    /// <summary>
    /// Puts back in the monster pool whatever is still out of it: a family may take hitboxes out to read them, without a
    /// caster, and a boss's last pattern may leave some behind, which would strike the hero of the next trial.
    /// </summary>
    public static void PutAwayPooledAttacks()
    {
        foreach (var pool in MonsterObjectPooler.Instance.poolDictionary.Values)
        {
            foreach (Node member in pool.ObjectList)
                member.Active = false;
        }
    }

    private static bool IsLair(Area_Data area) => area.Room_Count == 1;
}
