/*
 * Carries out his charges: he fades out, starts from beyond the room's edge, crosses it in a lane
 * or column, and fades in where he left. FadeOut, then Pattern2 or Pattern2_Vertical, then FadeIn
 * must be called in that order, for FadeOut stores the place and hides him, Charge shows him
 * again, and FadeIn puts him back. Both kinds of charge only choose start, arrival and warned
 * area, and share Charge for the rest.
 */
namespace Tessivar.Game;

public sealed partial class Boss_Arr
{
    public const string ChargeEndTrigger = "Pattern2End";

    private const int ChargePattern = 1;
    private const float ChargeFactor = 6;
    private const float RunUp = 12;
    private const float ChargeWarningSeconds = 0.5f;
    private const int ChargeWarningOrder = -4;
    /// <summary>
    /// The columns are entries 2 to 4 of Pattern2Pos, after the two lanes, so that array needs at
    /// least five nodes.
    /// </summary>
    private const int FirstColumn = 2;
    private const int Columns = 3;
    private const string EitherWay = "Random";
    private const string WentUp = "Upper";
    private const string WentDown = "Down";

    public Node Pattern2Col { get; set; } = null!;
    public Node Pattern2Trail { get; set; } = null!;

    /// <summary>The lower lane, the upper lane and three columns. They must not move with him.</summary>
    public Node[] Pattern2Pos { get; set; } = [];

    /// <summary>Where he faded out, and will fade in.</summary>
    public Vec2 Pattern2StartPos { get; private set; }

    /// <summary>Which way the last charge went, if it was a vertical one.</summary>
    public string Pattern2_Vertical_Dir { get; private set; } = EitherWay;

    public void FadeOut(float speed) => StartRoutine(FadeOutCorutine(speed));

    public void FadeIn(float speed) => StartRoutine(FadeInCorutine(speed));

    public void Pattern2()
    {
        // Stops a sword drop that is still running, so that no further swords are aimed during the
        // charge. Without one it does nothing.
        EndSwordRain();
        StartRoutine(Pattern2Corutine());
    }

    public void Pattern2_Vertical()
    {
        EndSwordRain();
        StartRoutine(Pattern2Corutine_Vertical());
    }

    /// <summary>
    /// He stays immune from here until FadeIn, throughout the charge. At a speed of 2 a full fade
    /// takes half a second.
    /// </summary>
    private IEnumerator<Wait> FadeOutCorutine(float speed)
    {
        // A charge that a sword set off is a pattern too, or the scheduler would turn him and queue another in mid-flight.
        Immortal = Patterning[ChargePattern] = true;
        Pattern2StartPos = Position;
        EffectOff();
        while ((MySkeletonAnimation.Alpha -= speed * GameData.Delta) > 0)
            yield return Wait.Frame;
        MySkeletonAnimation.Visible = false;
    }

    /// <summary>
    /// Only the alpha is raised here, so he appears only if Charge has already made the skeleton
    /// visible again. The loop may step past 1, hence the final assignment.
    /// </summary>
    private IEnumerator<Wait> FadeInCorutine(float speed)
    {
        (MySkeletonAnimation.Alpha, Immortal, Position) = (0, false, Pattern2StartPos);
        EffectOff();
        Arr_Trace();
        while ((MySkeletonAnimation.Alpha += speed * GameData.Delta) <= 1)
            yield return Wait.Frame;
        MySkeletonAnimation.Alpha = 1;
    }

    /// <summary>
    /// Without a yield of its own, this runs at once when called and returns Charge's routine, so
    /// the lane is fixed by where the hero is at that moment.
    /// </summary>
    private IEnumerator<Wait> Pattern2Corutine()
    {
        Rect room = RoomLimits.Current;
        float height = SizeOf(Pattern2Col).Y;
        // A hero below the upper lane's marker draws the charge to the lower lane, one level with
        // it or higher to the upper.
        float lane = Pattern2Pos[Hero.Position.Y < Pattern2Pos[1].Position.Y ? 0 : 1].Position.Y;
        (Vec2 left, Vec2 right) = (new(room.Left - RunUp, lane), new(room.Right + RunUp, lane));
        bool goesRight = Rng.Rules.Range(0, 2) == 1;
        Node.LocalScale = new Vec2(goesRight ? -1 : 1, 1);
        // A horizontal charge clears the memory, so the next vertical one may go either way.
        Pattern2_Vertical_Dir = EitherWay;
        return Charge(goesRight ? left : right, goesRight ? right : left, new Rect(room.Left, lane, room.Width, height));
    }

    private IEnumerator<Wait> Pattern2Corutine_Vertical()
    {
        Rect room = RoomLimits.Current;
        float width = SizeOf(Pattern2Col).X;
        float column = Pattern2Pos[FirstColumn + Rng.Rules.Range(0, Columns)].Position.X;
        (Vec2 below, Vec2 above) = (new(column, room.Bottom - RunUp), new(column, room.Top + RunUp));
        // Vertical charges in a row alternate: after one down he goes up, after one up he goes
        // down. Only the first is left to chance.
        bool goesUp = Pattern2_Vertical_Dir == EitherWay ? Rng.Rules.Range(0, 2) == 1 : Pattern2_Vertical_Dir == WentDown;
        Node.LocalScale = new Vec2(1, goesUp ? 1 : -1);
        Pattern2_Vertical_Dir = goesUp ? WentUp : WentDown;
        return Charge(goesUp ? below : above, goesUp ? above : below, new Rect(column - width / 2, room.Bottom, width, room.Height));
    }

    private IEnumerator<Wait> Charge(Vec2 start, Vec2 arrival, Rect path)
    {
        // He waits out of sight at the start, 12 units outside the room, while the path is marked.
        Position = start;
        WarningSpawn(path.Center, Node.Angles, path.Size * Screen.PixelsPerUnit, 2, ChargeWarningOrder, Magenta);
        yield return Wait.Seconds(ChargeWarningSeconds);

        PlaySound(SoundIds.Stage4Boss_2);
        (MySkeletonAnimation.Visible, MySkeletonAnimation.Alpha) = (true, 1);
        ClaimHitboxes(Pattern2Col);
        Pattern2Col.Active = Pattern2Trail.Active = true;
        // MoveTowards lands exactly on the arrival, which ends the loop, provided Speed is above
        // zero. With a Speed of 3 he covers 18 units a second, so a room 20 wide, 44 units with
        // both run-ups, takes about 2.4 seconds.
        while (Position.XY != arrival)
        {
            Position = Vec2.MoveTowards(Position, arrival, Speed * ChargeFactor * GameData.Delta);
            yield return Wait.EndOfFrame;
        }

        Pattern2Col.Active = Pattern2Trail.Active = false;
        // A downward charge has turned him upside down. His left or right facing is kept.
        Node.LocalScale = Node.LocalScale with { Y = 1 };
        MyAnimator.SetTrigger(ChargeEndTrigger);
    }
}
