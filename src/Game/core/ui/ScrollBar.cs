namespace Tessivar.Game;

/// <summary>Puts a list back to its start, with the smallest handle, each time its scroll track is shown.</summary>
public sealed class ScrollBar : Component
{
    public ScrollTrack MyScrollbar => Node.Get<ScrollTrack>();

    public void SizeControl(bool reset)
    {
        if (reset)
            MyScrollbar.Value = MyScrollbar.Axis == Axis.Vertical ? 1 : 0;
        MyScrollbar.HandleSize = 0;
    }

    /// <summary>Waits for the list to be laid out.</summary>
    public IEnumerator<Wait> SizeTimer(bool reset)
    {
        yield return Wait.EndOfFrame;
        SizeControl(reset);
    }

    protected override void OnSwitchOn() => StartRoutine(SizeTimer(reset: true));
}
