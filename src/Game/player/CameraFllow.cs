/*
 * Moves the camera in two ways: by following Player, and by routines that other code starts for
 * scripted pans and zooms. Following runs X in OnFrame and Y in OnPhysicsStep, each through Chase
 * and then a clamp to the current bounds. The CameraFree flags in GameData switch an axis's
 * following off, clamp included, so a scripted move on that axis is not pulled back. MaxX to MinY
 * must be set before the camera follows in a dungeon, and Player before it follows at all.
 */
namespace Tessivar.Game;

/// <summary>Keeps the hero in view within the bounds of the town or the room, and makes the scripted moves and zooms.</summary>
public sealed class CameraFllow : Component
{
    private const float ScriptedStepSeconds = 0.016f;

    /// <summary>
    /// With the lower bound at zero, the town lets X run from 0 to 5.6 and pins Y to 0.
    /// </summary>
    private static readonly Vec2 TownMax = new(5.6f, 0);

    // The dead zone around the centre, and the rates a second at which the camera catches up beyond it.
    public float xMargin { get; set; }
    public float yMargin { get; set; }
    public float xSmooth { get; set; }
    public float ySmooth { get; set; }

    // The bounds of the camera's centre in a dungeon room, written by the room.
    public float MaxX { get; set; }
    public float MinX { get; set; }
    public float MaxY { get; set; }
    public float MinY { get; set; }

    /// <summary>What is followed.</summary>
    public Node Player { get; set; } = null!;

    public Camera MyCamera => field ??= Node.Get<Camera>();
    public Vec2 maxXAndY => GameData.Instance.InTown ? TownMax : new(MaxX, MaxY);
    public Vec2 minXAndY => GameData.Instance.InTown ? Vec2.Zero : new(MinX, MinY);

    /// <summary>
    /// Sets the place without a clamp; the next follow step brings it within the bounds unless that
    /// axis is free.
    /// </summary>
    public void Pos_Fix(float posX, float posY) => Position = new(posX, posY, Position.Z);

    public IEnumerator<Wait> Move_Front(float moveSpeed, float movePos) => Pan(Vec2.Right, moveSpeed, movePos);

    /// <summary>
    /// movePos is a coordinate, not a distance. Pan measures along the direction, so it is negated
    /// for left and down: from X 5 to 2, the goal is -2, the camera stands at -5, and 3 units are
    /// left.
    /// </summary>
    public IEnumerator<Wait> Move_Back(float moveSpeed, float movePos) => Pan(Vec2.Left, moveSpeed, -movePos);

    public IEnumerator<Wait> Move_Up(float moveSpeed, float movePos) => Pan(Vec2.Up, moveSpeed, movePos);

    public IEnumerator<Wait> Move_Down(float moveSpeed, float movePos) => Pan(Vec2.Down, moveSpeed, -movePos);

    public IEnumerator<Wait> ZoomIn(float zoomSpeed, float size)
    {
        // zoomSpeed is taken off at each step, not each second, and must be above zero for the
        // loop to end. The last step may pass the size, which the line after the loop corrects:
        // from 5 to 4.5 by 0.2 goes 4.8, 4.6, 4.4, then 4.5.
        while (MyCamera.HalfHeight >= size)
        {
            MyCamera.HalfHeight -= zoomSpeed;
            yield return Wait.Seconds(ScriptedStepSeconds);
        }
        MyCamera.HalfHeight = size;
    }

    public IEnumerator<Wait> ZoomOut(float zoomSpeed, float size)
    {
        // Stops while a whole step still fits, so the view never grows past the size before it is
        // set exactly.
        while (MyCamera.HalfHeight <= size - zoomSpeed)
        {
            MyCamera.HalfHeight += zoomSpeed;
            yield return Wait.Seconds(ScriptedStepSeconds);
        }
        MyCamera.HalfHeight = size;
    }

    protected override void OnCreate()
    {
        var hub = GameManager.Instance;
        hub.CameraFollow = this;
        hub.CameraShake = Node.Find<CameraShake>();
        // The option is read whenever IsAllowed is called, so a change in the settings counts at
        // once.
        hub.CameraShake?.IsAllowed = static () => All_Data.Instance.m_Option.CameraShaking;
    }

    protected override void OnFrame()
    {
        if (!GameData.Instance.CameraFree_X)
            FollowX();
    }

    protected override void OnPhysicsStep()
    {
        if (!GameData.Instance.CameraFree_Y)
            FollowY();
    }

    /// <summary>
    /// Within the margin the camera rests. Beyond it, it covers a share of the whole distance: at
    /// rate 5 and a step of 0.02 seconds that is a tenth, so 10 units away it moves 1.
    /// </summary>
    private static float Chase(float own, float followed, float margin, float rate) =>
        MathF.Abs(own - followed) > margin ? Maths.Lerp(own, followed, rate * Time.StepSeconds) : own;

    private void FollowX()
    {
        float targetX = Chase(Position.X, Player.Position.X, xMargin, xSmooth);
        Position = Position with { X = Maths.Clamp(targetX, minXAndY.X, maxXAndY.X) };
    }

    private void FollowY()
    {
        float targetY = Chase(Position.Y, Player.Position.Y, yMargin, ySmooth);
        Position = Position with { Y = Maths.Clamp(targetY, minXAndY.Y, maxXAndY.Y) };
    }

    /// <summary>Speeds up along a direction until the camera is <paramref name="goal"/> from the origin, measured that way.</summary>
    private IEnumerator<Wait> Pan(Vec2 direction, float moveSpeed, float goal)
    {
        // A vertical move starts with one follow step on both axes, even if they are free, so that
        // it sets out from within the bounds.
        if (direction.Y != 0)
        {
            FollowX();
            FollowY();
        }

        float step = 0;
        // A negative way means that the camera is already past the goal, and the move ends at once
        // without turning back.
        while (goal - Vec2.Dot(Position, direction) is var way and >= 0)
        {
            // The step itself grows at each pass, which makes the speed-up: a gain of 0.1 moves
            // the camera by 0.1, 0.2, then 0.3.
            step += moveSpeed * Time.Delta;
            if (step > way)
            {
                // Lands exactly on the goal instead of overshooting. Multiplying by the direction
                // turns the measured goal back into a coordinate, and the other axis is kept.
                Position = direction.Y == 0 ? Position with { X = goal * direction.X } : Position with { Y = goal * direction.Y };
                yield break;
            }
            Position += direction * step;
            yield return Wait.Seconds(ScriptedStepSeconds);
        }
    }
}
