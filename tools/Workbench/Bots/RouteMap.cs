namespace Tessivar.Workbench;

/// <summary>The places of a terrain where the hero can stand, and the quickest ways between them on foot and by his real jump.</summary>
public sealed class RouteMap
{
    /// <summary>Half a tile.</summary>
    public const float Spacing = 0.375f;

    private const float SameHeight = 0.12f;
    private const float LeapCost = 1.5f;
    private const float HazardCost = 12;

    // A leap counts only if it also works from this far to either side.
    private const float Sloppiness = 0.09f;

    private static readonly int[] Reaches = [0, -2, 2, -4, 4, -6, 6, -8, 8];
    private static readonly (bool Jumps, int Delay)[] Manners = [(false, 0), (true, 0), (true, 14)];

    private readonly Dictionary<Vec2, List<Move>> moves;
    private readonly Dictionary<Vec2, Dictionary<Vec2, Route>> routes = [];

    public RouteMap(Terrain terrain)
    {
        Terrain = terrain;
        Spots = [.. terrain.Floors.SelectMany(SpotsOn).Distinct().Where(terrain.HasSpaceAt)];
        moves = Spots.ToDictionary(spot => spot, spot => MovesFrom(spot).ToList());
    }

    public Terrain Terrain { get; }

    public Vec2[] Spots { get; }

    /// <summary>The spot that somebody with his feet here stands on.</summary>
    public Vec2? SpotAt(Vec2 feet)
    {
        Vec2? nearest = null;
        float least = 2 * Spacing;
        foreach (var spot in Spots)
        {
            if (MathF.Abs(spot.Y - feet.Y) < SameHeight && MathF.Abs(spot.X - feet.X) < least)
                (nearest, least) = (spot, MathF.Abs(spot.X - feet.X));
        }

        return nearest;
    }

    public bool Connects(Vec2 from, Vec2 to) => SpotAt(from) is { } start && SpotAt(to) is { } end && RoutesFrom(start).ContainsKey(end);

    /// <summary>Every spot that can be reached from one, with the way there.</summary>
    public IReadOnlyDictionary<Vec2, Route> RoutesFrom(Vec2 start)
    {
        if (routes.TryGetValue(start, out var found))
            return found;

        routes[start] = found = [];
        PriorityQueue<(Vec2 Spot, Move? First), float> open = new([((start, null), 0)]);
        while (open.TryDequeue(out var step, out float cost))
        {
            if (!found.TryAdd(step.Spot, new(cost, step.First)))
                continue;

            foreach (var move in moves[step.Spot])
                open.Enqueue((move.To, step.First ?? move), cost + move.Cost);
        }

        return found;
    }

    private static IEnumerable<Vec2> SpotsOn(Rect floor)
    {
        for (int i = (int)MathF.Ceiling(floor.Left / Spacing - 0.5f); (i + 0.5f) * Spacing < floor.Right; i++)
            yield return new((i + 0.5f) * Spacing, MathF.Round(floor.Top, 3));
    }

    private IEnumerable<Move> MovesFrom(Vec2 spot)
    {
        float Danger(Vec2 at) => Terrain.HurtsAt(at) ? HazardCost : 0;

        foreach (var next in Spots.Where(other => other.Y == spot.Y && other != spot && MathF.Abs(other.X - spot.X) < Spacing * 1.5f))
            yield return new(next, Spacing + Danger(next), null);

        var leaps = from manner in Manners from reach in Reaches select new Leap(manner.Jumps, spot.X + reach * Spacing, manner.Delay);
        foreach (var leap in leaps)
        {
            if (LandingSpot(spot, leap) is { } end && end != spot && IsReliable(spot, leap, end))
                yield return new(end, LeapCost + Vec2.Distance(spot, end) + Danger(end), leap);
        }
    }

    private bool IsReliable(Vec2 from, Leap leap, Vec2 end) => Array.TrueForAll([-Sloppiness, Sloppiness], error =>
        LandingSpot(from + Vec2.Right * error, leap with { GoalX = leap.GoalX + error }) is { } other
            && Vec2.Distance(other, end) < Spacing * 1.5f);

    private Vec2? LandingSpot(Vec2 from, Leap leap) => Terrain.Landing(from + Vec2.Up * 0.005f, leap) is { } feet ? SpotAt(feet) : null;

    /// <summary>A step to the next spot, or a leap.</summary>
    public sealed record Move(Vec2 To, float Cost, Leap? Leap);

    /// <param name="Cost">About the way's length in units.</param>
    /// <param name="First">Null at the goal.</param>
    public readonly record struct Route(float Cost, Move? First);
}
