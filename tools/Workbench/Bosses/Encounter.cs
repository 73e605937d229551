namespace Tessivar.Workbench;

/// <summary>A boss in its arena.</summary>
/// <param name="Name">That of its class, without the prefix.</param>
/// <param name="Elite">Its place among the chapter's elites, or null for the final boss.</param>
public sealed record Encounter(string Name, Chapter Chapter, int? Elite)
{
    public static IEnumerable<Encounter> All =>
        from chapter in Chapters.All
        from entry in Arenas.ElitesOf(chapter).Select((elite, i) => (Candidate: elite, Place: (int?)i))
            .Append((Arenas.FinalOf(chapter), null))
        let boss = entry.Item1.Build().FindBelow<Boss_All>(includeInactive: true)
        where boss is not null
        select new Encounter(NameOf(boss), chapter, entry.Item2);

    public static Encounter Named(string name) => All.First(encounter => encounter.Name == name);

    public static string NameOf(Boss_All boss) => boss.GetType().Name["Boss_".Length..];

    /// <summary>Puts the hero into the arena, on a started core, as the entrance begins.</summary>
    /// <param name="area">Where an elite is met, whose numbers it takes; by default the chapter's first dungeon after its first.</param>
    public Arena Enter(Driver game, int? area = null)
    {
        if (Elite is not { } place)
        {
            DungeonStart.Enter(game, DungeonStart.AreaOf(Arenas.LairName(Chapter)).Idx);
            game.Until(() => World.Find<BossRoom_Last>() is not null, "the final boss's room");
            return World.Find<BossRoom_Last>()!;
        }

        // The first dungeon would show its own elite, and it has only a last area.
        area ??= Txt_Data.Instance.Area.FindIndex(row => row.Chapter == Chapter.Number && !row.Last_Area);
        var arena = (BossRoom)DungeonStart.EnterBefore(game, () => Arenas.Elite(Chapter), area.Value);
        GameData.Instance.Spawned_BossList = [.. Enumerable.Range(0, arena.BossObject.Length).Except([place])];
        DungeonStart.LeaveStartRoom(game);
        return arena;
    }
}
