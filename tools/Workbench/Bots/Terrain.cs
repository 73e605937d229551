namespace Tessivar.Workbench;

/// <summary>What a hero can stand on, bump into and get hurt by, as upright boxes; and how he moves among them.</summary>
public sealed class Terrain
{
    public static readonly Vec2 HeroSize = new(0.46f, 1.15f);

    // The hero stops this far from a wall, measured from his middle.
    private const float WallDistance = 0.38f;
    private const float Skin = 0.05f;
    private const float FastestFall = 8;
    private const float Gravity = Physics.Gravity * DungeonSystem.HeroGravityScale;
    private const int LongestLeap = 3 * Time.FramesPerSecond;

    private readonly Rect[] solids;
    private readonly Rect[] hazards;
    private readonly Rect[] portals;

    // Gates and exits, which take the hero on as soon as he touches them.
    private readonly Rect[] ways;
    private readonly float runStep;
    private readonly float jumpSpeed = PlayerData.Instance.Ap.JumpForce;

    /// <summary>Moving platforms are left out: no way may depend on one.</summary>
    /// <param name="runSpeed">Units a second that the hero runs, by default at his basic pace.</param>
    public Terrain(IEnumerable<Collider> colliders, float? runSpeed = null)
    {
        RunSpeed = runSpeed ?? FixedData.Instance.Basic_value.Basic_MoveSpeed * Player.RunUnitsPerSpeed;
        runStep = RunSpeed * Time.StepSeconds;
        Collider[] present = [.. colliders.Where(collider => collider is { Enabled: true, Body: null or { Kind: BodyKind.Static } })];
        Rect[] On(int layer, bool triggers) =>
            [.. present.Where(collider => collider.Layer == layer && collider.IsTrigger == triggers)
                .SelectMany(collider => collider.PartBounds)];

        solids = On(GameLayers.Ground, triggers: false);
        hazards = On(GameLayers.Hazard, triggers: true);
        portals = [.. present.Where(collider => collider.Tag == Tags.Portal).SelectMany(collider => collider.PartBounds)];
        ways = [.. present.Where(collider => collider is { Layer: GameLayers.Portal, IsTrigger: true } && collider.Tag != Tags.Portal)
            .SelectMany(collider => collider.PartBounds)];
        Floors = [.. solids, .. On(GameLayers.Platform, triggers: false)];
    }

    /// <summary>Everything whose top holds the hero.</summary>
    public Rect[] Floors { get; }

    public float RunSpeed { get; }

    public static Rect BodyAt(Vec2 feet) => new(feet.X - HeroSize.X / 2, feet.Y, HeroSize.X, HeroSize.Y);

    /// <summary>Whether the same leaps land in both: the floors are the same and the hero runs as fast.</summary>
    public bool HasSameWays(Terrain other) => RunSpeed == other.RunSpeed && Floors.SequenceEqual(other.Floors);

    public bool HasSpaceAt(Vec2 feet) => !Touches(solids, new(feet.X - WallDistance, feet.Y + Skin, 2 * WallDistance, HeroSize.Y - Skin));

    public bool HurtsAt(Vec2 feet) => Touches(hazards, BodyAt(feet));

    /// <summary>Whether the main button would take the hero through a portal rather than strike.</summary>
    public bool IsInPortalAt(Vec2 feet) => Touches(portals, BodyAt(feet));

    /// <summary>Whether a dash along the floor, as a roll, would carry the hero through a gate or an exit.</summary>
    public bool LeadsOut(Vec2 feet, float run)
    {
        float back = MathF.Sign(run) * HeroSize.X / 2;
        return Touches(ways, Rect.Spanning(new(feet.X - back, feet.Y + Skin), new(feet.X + run + back, feet.Y + HeroSize.Y)));
    }

    /// <summary>Plays a leap frame by frame as the hero's rules would, and says where it lands.</summary>
    public Vec2? Landing(Vec2 from, Leap leap)
    {
        var (x, y) = from;
        float speed = leap.Jumps ? jumpSpeed : 0;
        bool hasLeft = leap.Jumps;
        for (int frame = 0; frame < LongestLeap; frame++)
        {
            int way = leap.Steering(frame, x);
            if (way != 0 && !Touches(solids, Rect.Spanning(new(x, y + Skin), new(x + way * WallDistance, y + HeroSize.Y - Skin))))
                x += way * runStep;

            speed = MathF.Max(speed - Gravity * Time.StepSeconds, -FastestFall);
            float next = y + speed * Time.StepSeconds;
            if (speed > 0 && Touches(solids, BodyAt(new(x, next))))
                speed = 0;
            else if (FloorCrossed(x, y, next) is not { } floor)
                (y, hasLeft) = (next, true);
            else if (hasLeft)
                return new(x, floor);
            else if (way == 0)
                return null;
            else
                speed = 0;
        }

        return null;
    }

    private static bool Touches(Rect[] boxes, Rect area)
    {
        foreach (var box in boxes)
        {
            if (box.Overlaps(area))
                return true;
        }

        return false;
    }

    private float? FloorCrossed(float x, float from, float to)
    {
        foreach (var floor in Floors)
        {
            if (to < floor.Top && from >= floor.Top - Maths.Tolerance && MathF.Abs(x - floor.Center.X) < (floor.Width + HeroSize.X) / 2)
                return floor.Top;
        }

        return null;
    }
}
