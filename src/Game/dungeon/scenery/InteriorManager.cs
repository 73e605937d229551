/*
 * Chooses and places a room's decoration from eight nodes it is given. On creation it copies the
 * horizontal ranges for the room's size, fits the heights to the room's limits, and only then
 * draws the pieces, since placing reads both sets of values. Each time it is switched on, a short
 * routine fits the heights again to the current limits, leaving the drawn pieces and their
 * horizontal positions as they are.
 */
namespace Tessivar.Game;

/// <summary>Scatters a room's decoration: one piece that hangs, one on the floor and, half of the time, a pillar.</summary>
public sealed class InteriorManager : Component
{
    public const int Count = 8;

    private const int FirstOnFloor = 3;
    private const int PillarPiece = 7;
    private const float FitDelay = 0.1f;
    private const float Sunk = 0.2f;

    // By room size, then by piece.
    private static readonly (float Max, float Min)[][] Ranges =
    [
        [(1.5f, -1.97f), (0, 0), (3.3f, -3.85f), (4.38f, -4.33f), (1.45f, -1.4f), (3.25f, -3.75f), (4.45f, -1.4f), (3.6f, -5.25f)],
        [(3.75f, -4.65f), (1.55f, -1.65f), (5, -5), (6.5f, -6.6f), (5.95f, -3.5f), (5.5f, -4.2f), (5.5f, -4.5f), (3.6f, -5.25f)],
        [(6, -6), (3.8f, -3.7f), (7.1f, -6.8f), (8.6f, -8.75f), (3.7f, -5.85f), (7, -6.3f), (7.9f, -6.35f), (7.7f, -8.6f)],
    ];

    /// <summary>Three that hang, four for the floor and the pillar, all hidden.</summary>
    public Node[] Interior { get; set; } = [];

    public float[] RandomXmax { get; } = new float[Count];
    public float[] RandomXmin { get; } = new float[Count];
    public float[] FixedY { get; } = new float[Count];

    public Room RoomData => field ??= Node.Root.Get<Room>();

    public void RandomSpawn()
    {
        Action[] hanging = [TopInterior_01, TopInterior_02, TopInterior_03];
        Action[] standing = [BottomInterior_01, BottomInterior_02, BottomInterior_03, BottomInterior_04];
        hanging[Rng.Decor.Range(0, hanging.Length)]();
        standing[Rng.Decor.Range(0, standing.Length)]();
        if (Rng.Decor.Range(0, 2) == 0)
            Pillar();
    }

    public void TopInterior_01() => Place(0);
    public void TopInterior_02() => Place(1);
    public void TopInterior_03() => Place(2);
    public void BottomInterior_01() => Place(FirstOnFloor);
    public void BottomInterior_02() => Place(FirstOnFloor + 1);
    public void BottomInterior_03() => Place(FirstOnFloor + 2);
    public void BottomInterior_04() => Place(FirstOnFloor + 3);
    public void Pillar() => Place(PillarPiece);

    public IEnumerator<Wait> Initialized(float second)
    {
        yield return Wait.Seconds(second);
        FitHeights(RoomLimits.Current);
    }

    protected override void OnCreate()
    {
        // Size 1 reads the first row and size 3 the last; any other size throws here, before a
        // piece is shown.
        for (int i = 0; i < Count; i++)
            (RandomXmax[i], RandomXmin[i]) = Ranges[RoomData.Size - 1][i];
        // Subtracts the room's position because the heights go into local positions.
        FitHeights(RoomLimits.Of(RoomData.CameraPos).Moved(-RoomData.Position.XY));
        RandomSpawn();
    }

    protected override void OnSwitchOn() => StartRoutine(Initialized(FitDelay));

    /// <summary>
    /// Needs the ranges and heights already filled. The piece lands at a random x within its range,
    /// is mirrored on an even chance and is then shown.
    /// </summary>
    private void Place(int piece)
    {
        var node = Interior[piece];
        node.LocalPosition = new(Rng.Decor.Range(RandomXmin[piece], RandomXmax[piece]), FixedY[piece]);
        node.LocalScale = new(Rng.Decor.Range(0, 2) == 0 ? 1 : -1, 1, 1);
        node.Active = true;
    }

    private void FitHeights(Rect room)
    {
        for (int i = 0; i < Count; i++)
        {
            // With a top of 5 and a bottom of -5, pieces 0 to 2 sit at 5.2, 3 to 5 at -5.2, and 6
            // and 7 at -5.
            FixedY[i] = i switch { < FirstOnFloor => room.Top + Sunk, < PillarPiece - 1 => room.Bottom - Sunk, _ => room.Bottom };
            Interior[i].LocalPosition = new(Interior[i].LocalPosition.X, FixedY[i]);
        }
    }
}
