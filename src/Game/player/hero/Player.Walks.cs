/*
 * Walks the hero to TalkPos or EventPos without the player's steering, one step a frame, for as
 * long as OnFrame finds State.Talk or State.Event set.
 */
namespace Tessivar.Game;

public sealed partial class Player
{
    public Node? TalkPos { get => field.OrNull(); set; }
    public Node? EventPos { get => field.OrNull(); set; }

    private void TalkMove()
    {
        if (WalkTo(TalkPos, Stats.TotalMoveSpeed, DoublePace))
            return;

        Node.LocalScale = new(FacesRight ? -1 : 1, 1, 1);
        State.Talk = false;
        Game.Talk = true;
    }

    /// <summary>
    /// On arrival Start falls together with Event, so ControlsAreOn stays false until Start is set
    /// again.
    /// </summary>
    private void EventMove() => State.Event = State.Start = WalkTo(EventPos, Stats.TotalMoveSpeed * RunUnitsPerSpeed, Pace);

    /// <returns>Whether the walk goes on. It heeds no wall.</returns>
    private bool WalkTo(Node? target, float speed, float pace)
    {
        // Without a target the way is 0, which counts as arrival.
        float way = (target ?? Node).Position.X - Position.X;
        float step = speed * Time.Delta;
        bool goesOn = MathF.Abs(way) > step;
        Position += new Vec2(MathF.Sign(way) * step, 0);
        MyAnimator.SetFlag(HeroSignals.Run, goesOn);
        if (goesOn)
            SetSpeed(HeroSignals.MoveSpeed, Stats.TotalMoveSpeed * pace);
        return goesOn;
    }
}
