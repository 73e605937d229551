namespace Tessivar.Workbench;

public sealed partial class Bot
{
    private const int SurveyEvery = 20;
    private const int LeapStartFrames = 6;
    private const float Arrived = 0.15f;

    private RouteMap? map;
    private long surveyedAt;
    private Node? surveyedRoom;
    private Vec2? lastSpot;

    // The leap under way.
    private (Leap Plan, long Start, bool HasLeft)? leap;

    /// <summary>The ways through whatever floors, walls and platforms the world now has.</summary>
    public RouteMap Map
    {
        get
        {
            var room = Hero.RoomData is { IsOn: true } current ? current.Node : null;
            if (map is not null && room == surveyedRoom && game.FramesPlayed < surveyedAt + SurveyEvery)
                return map;

            (surveyedAt, surveyedRoom) = (game.FramesPlayed, room);
            var terrain = new Terrain(World.All<Collider>(), Player.RunSpeed);
            return map = map is not null && map.Terrain.HasSameWays(terrain) ? map : new(terrain);
        }
    }

    private Vec2 Feet => Hero.Position;
    private bool IsStanding => MathF.Abs(Hero.MyRigidbody.Velocity.Y) < 0.01f && !State.Jumping;

    /// <summary>Walks and climbs to a point on a floor.</summary>
    public void GoTo(Vec2 point, float seconds = 40) =>
        Play(() => HeadFor(point), () => IsAt(point), $"the hero to reach {point}", seconds);

    /// <summary>Walks up to something and presses the main button: a statue, a person, a board.</summary>
    public void Use(IHasNode thing)
    {
        GoTo(thing.Node.Position);
        game.Frames(2);
        game.Press(Key.X);
    }

    /// <summary>One frame of the way to a point, or to the nearest place to it that can be reached.</summary>
    public Intent HeadFor(Vec2 point) => Head(spot => Vec2.Distance(spot, point) * 100, point.X);

    private bool IsAt(Vec2 point) =>
        IsStanding && MathF.Abs(Feet.X - point.X) < Arrived + (Map.Terrain.HasSpaceAt(point) ? 0 : RouteMap.Spacing)
            && MathF.Abs(Feet.Y - point.Y) < Arrived;

    /// <summary>One frame of the way to the spot whose distance and drawback are least together.</summary>
    /// <param name="lastX">Where to step once on that spot, and where to go when off the map, as on a moving platform.</param>
    private Intent Head(Func<Vec2, float> drawback, float? lastX = null)
    {
        if (ContinueLeap() is { } flight)
            return flight;
        if (!IsStanding)
            return default;
        if (CurrentSpot() is not { } here)
            return new(Leap.Towards(lastX ?? 0, Feet.X));

        var (goal, route) = Map.RoutesFrom(here).MinBy(way => way.Value.Cost + drawback(way.Key));
        if (route.First is not { } move)
            return new(Leap.Towards(lastX is { } x && MathF.Abs(x - goal.X) < RouteMap.Spacing ? x : goal.X, Feet.X));
        if (move.Leap is not { } plan)
            return new(MathF.Sign(move.To.X - here.X));
        if (Leap.Towards(here.X, Feet.X) is var way and not 0)
            return new(way);

        leap = (plan, game.FramesPlayed, false);
        return new(plan.Steering(0, Feet.X), Jump: plan.Jumps);
    }

    // It changes only well past the middle between two spots, or a hero who overshoots by a frame could dither there for ever.
    private Vec2? CurrentSpot() =>
        lastSpot = lastSpot is { } last && Vec2.Distance(last, Feet) < RouteMap.Spacing * 0.8f && Map.Spots.Contains(last)
            ? last
            : Map.SpotAt(Feet);

    private Intent? ContinueLeap()
    {
        if (leap is not var (plan, start, hasLeft))
            return null;

        int frame = (int)(game.FramesPlayed - start);
        int way = plan.Steering(frame, Feet.X);
        bool neverLeft = frame > LeapStartFrames && (plan.Jumps || way == 0 || frame > Time.FramesPerSecond);
        leap = IsStanding && (hasLeft || neverLeft) ? null : (plan, start, hasLeft || !IsStanding);
        return leap is null ? null : new Intent(way);
    }
}
