namespace Tessivar.Game;

/// <summary>
/// Keeps words that stand in the world, such as a character's name, off the panels and controls of the play screen, whose own words
/// they would cross however faded: at the end of each frame it puts them at the first of their <see cref="Asides"/> that no control
/// covers, and hides them while every one is covered.
/// </summary>
public sealed class StandsClear : Component
{
    /// <summary>For a short line such as a name: its own place, then one or two of its widths to either side, the nearest first.</summary>
    public static readonly float[] Beside = [0, -1, 1, -2, 2];

    /// <summary>For words that belong where they are, such as a bubble over a head or a notice on its board: there or nowhere.</summary>
    public static readonly float[] InPlace = [0];

    private Label[] labels = [];
    private Vec3 home;

    /// <summary>The node of the words, below this one, which is moved and hidden; its labels are what is measured.</summary>
    public required Node Words { get; init; }

    /// <summary>Widths of the words themselves by which they may step aside, in the order tried.</summary>
    public float[] Asides { get; init; } = Beside;

    protected override void OnCreate()
    {
        home = Words.LocalPosition;
        labels = [.. Words.AllBelow<Label>(includeInactive: true)];
    }

    // At the end of the frame, when the camera and the controls stand where they will be drawn, as the controls' own fade looks.
    protected override void OnLateFrame() => StartRoutine(PlaceAtFrameEnd());

    private IEnumerator<Wait> PlaceAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        Place();
    }

    private void Place()
    {
        Words.LocalPosition = home;
        if (Written() is not { } words)
        {
            Words.Active = true;
            return;
        }

        foreach (float aside in Asides)
        {
            float offset = aside * words.Width;
            if (!GivesWay.Covers(words.Moved(new Vec2(offset, 0))))
            {
                Words.Position += new Vec3(offset, 0, 0);
                Words.Active = true;
                return;
            }
        }
        Words.Active = false;
    }

    /// <summary>What the words take up in the world at their own place, as wide as they are laid out; null when none are written.</summary>
    private Rect? Written()
    {
        Rect? all = null;
        foreach (var label in labels)
        {
            if (!label.Node.Active || label.Text.Length == 0)
                continue;

            var box = label.Box.Rect;
            var area = Rect.Around(box.Center, Vec2.Min(box.Size, label.TextSize)).Placed(label.Node.Matrix);
            all = all?.Union(area) ?? area;
        }
        return all;
    }
}
