namespace Tessivar.Content;

/// <summary>Counts down, large, the last seconds before a called-in hero leaves, so that his going and the end of his buffs are
/// never a surprise.</summary>
public sealed class LeaveCountdown(Label label) : Component
{
    private int? shown = -1;

    public Label Count => label;

    protected override void OnLateFrame()
    {
        var left = Player.LeavingIn;
        if (left == shown)
            return;
        shown = left;
        label.Node.Active = left is not null;
        label.Text = left is { } seconds ? Numerals.Of(seconds) : "";
    }
}
