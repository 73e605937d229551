/*
 * Moves Body towards a randomly chosen spot, waits there, then chooses again. Home is recorded
 * once at creation, so the spots stay fixed even if the node moves later. Speed is drawn on the
 * first frame and kept until SpeedRandom is called again. MoveSpots needs at least one entry, as
 * every frame indexes it.
 */
namespace Tessivar.Game;

/// <summary>A light that wanders between spots around its home.</summary>
public sealed class Firefly : Component
{
    private const float SlowestSpeed = 0.25f;
    private const float FastestSpeed = 0.75f;
    private const float ArrivalDistance = 0.2f;

    public Node Body { get; set; } = null!;

    /// <summary>Offsets from home.</summary>
    public List<Vec2> MoveSpots { get; set; } = [];

    public float StartWaitTime { get; set; }
    public float WaitTime { get; set; }

    public Vec2 StartVector { get; private set; }
    public int RandomSpot { get; private set; }
    public float Speed { get; private set; }

    public void SpeedRandom() => Speed = Rng.Decor.Range(SlowestSpeed, FastestSpeed);

    protected override void OnCreate()
    {
        StartVector = Position;
        RandomSpot = Rng.Decor.Range(0, MoveSpots.Count);
    }

    protected override void OnFirstFrame()
    {
        // This starting place is drawn separately from RandomSpot, so the light may begin away
        // from its first target.
        Body.Position = StartVector + Rng.Decor.Pick(MoveSpots);
        SpeedRandom();
    }

    protected override void OnFrame()
    {
        var spot = StartVector + MoveSpots[RandomSpot];
        // Travel uses the game's delta, while the wait below counts down with Time.Delta.
        Body.Position = Vec2.MoveTowards(Body.Position, spot, Speed * GameData.Delta);
        // Being within 0.2 counts as arrival; the light still closes the remaining gap while it
        // waits.
        if (Vec2.Distance(Body.Position, spot) >= ArrivalDistance)
            return;

        // The new draw may repeat the current spot, in which case the light simply waits again.
        if (WaitTime > 0)
            WaitTime -= Time.Delta;
        else
            (RandomSpot, WaitTime) = (Rng.Decor.Range(0, MoveSpots.Count), StartWaitTime);
    }
}
