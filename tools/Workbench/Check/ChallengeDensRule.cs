namespace Tessivar.Workbench;

/// <summary>
/// A challenge room's waves come out well clear of the hero: of every place where he arrives by a gate or a portal, as the first wave
/// comes with him, and of every place where he can stand when a later one comes.
/// </summary>
public sealed class ChallengeDensRule : ContentRule
{
    /// <summary>Metres from an arrival to the nearest monster of the first wave: some three seconds of a slime's walk.</summary>
    public const float ArrivalClearance = 5;

    /// <summary>Metres from wherever the hero stands to the nearest monster of a wave: he sees it come and has time to turn.</summary>
    public const float WaveClearance = 4;

    public override void Check(Inspection content)
    {
        var templates = content.All<RoomManager>().Select(rooms => rooms.ChallengeRoom).Distinct();
        foreach (var template in templates)
            content.Attempt(Place(template), () => CheckRoom(content, template));
    }

    /// <summary>The template, and the file that holds it.</summary>
    private static string Place(Template template)
    {
        var holder = template.Method.DeclaringType;
        string file = holder is null ? "" : Directory.EnumerateFiles("src", $"{holder.Name}.cs", SearchOption.AllDirectories)
            .Select(path => path.Replace('\\', '/')).FirstOrDefault() ?? $"{holder.Name}.cs";
        return $"{file} ({holder?.Name}.{template.Method.Name})";
    }

    private static void CheckRoom(Inspection content, Template template)
    {
        var room = template();
        string place = Place(template);
        if (room.FindBelow<Challenge_Spawn>(includeInactive: true) is not { } waves)
        {
            content.Report(place, "the challenge room has no spawner");
            return;
        }

        Vec2[] dens = [.. waves.MonsterPos.Select(den => den.Position.XY)];
        content.Require(dens.Length >= Challenge_Spawn.WaveSize, place, $"it has fewer than {Challenge_Spawn.WaveSize} dens");
        var map = new RouteMap(new Terrain(room.AllBelow<Collider>()));
        var roomComponent = room.Get<Room>();
        (string Name, Vec2 At)[] arrivals =
        [
            .. roomComponent.PlayerArrivePos.Select(arrival => ("the arrival by a gate", arrival.Position.XY)),
            .. roomComponent.PassageObject.OfType<Node>().Select(door => door.Get<Door>())
                .Where(door => !Side.IsHorizontal(door.Direction)).Select(door => ("the arrival by a portal", door.Position.XY)),
        ];
        foreach (var (name, at) in arrivals)
            ReportNearest(content, place, dens, [(name, at)], ArrivalClearance);
        ReportNearest(content, place, dens, [.. map.Spots.Select(spot => ("a hero standing", spot))], WaveClearance);
    }

    /// <summary>For each den that sends a wave too near one of the places, the nearest such place.</summary>
    private static void ReportNearest(Inspection content, string place, Vec2[] dens, (string Name, Vec2 At)[] heroes, float clearance)
    {
        var near = heroes.SelectMany(hero => Challenge_Spawn.DensFor(dens, hero.At)
                .Where(den => Vec2.Distance(den, hero.At) < clearance).Select(den => (Den: den, Hero: hero)))
            .GroupBy(pair => pair.Den, pair => pair.Hero)
            .Select(group => (Den: group.Key, Hero: group.MinBy(hero => Vec2.Distance(hero.At, group.Key))));
        foreach (var (den, hero) in near)
        {
            content.Report(place, FormattableString.Invariant(
                $"a wave for {hero.Name} at {hero.At} comes out of den {Array.IndexOf(dens, den) + 1} of {dens.Length}, at {den}, ")
                + FormattableString.Invariant($"{Vec2.Distance(den, hero.At):0.##} from him, within {clearance}"));
        }
    }
}
