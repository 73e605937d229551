namespace Tessivar.Workbench;

/// <summary>
/// Every caption on a control fits the control's frame in each of the four languages, after shrinking: a button's width, and
/// on a disc the width that the disc's rim leaves at the caption's height. A caption's own box may be wider than its control.
/// </summary>
public sealed class ControlLabelsFitRule : ContentRule
{
    /// <summary>The share of a disc's width that its rim takes on each side.</summary>
    private const float RimShare = 0.08f;

    public override void Check(Inspection content)
    {
        var layout = new TextLayout();
        var shownFonts = FontSet.Current;
        try
        {
            foreach (var caption in content.All<LocalText>())
            {
                if (caption.Node.Get<Label>() is not { } label || label.Node.FindAbove<Button>() is not { } control
                    || control.Node.Get<Box>() is not { Width.Sizing: Sizing.Fixed, Height.Sizing: Sizing.Fixed } frame)
                    continue;
                LayOutAnew(frame);
                float room = RoomAt(frame, label.Node.Get<Box>().WorldRect.Center.Y, IsDisc(control));
                foreach (var (index, language) in GameLanguage.All.Index())
                {
                    FontSet.Current = language.Fonts;
                    string text = Txt_Data.Instance.Language.In(index)!.ElementAtOrDefault(caption.TextId) ?? "";
                    float width = layout.Set(text, label.Style, label.Node.Get<Box>().Inner.Size with { Y = 0 }).Size.X;
                    if (width > room + 1)
                        content.Report(caption.Node, $"text {caption.TextId} in {language.Name}, \"{text}\", is {width:0} pixels wide on a control with room for {room:0}");
                }
            }
        }
        finally
        {
            FontSet.Current = shownFonts;
        }
    }

    // A control built off screen may have been laid out before its size was set. A change of padding has it laid out anew.
    private static void LayOutAnew(Box frame)
    {
        var padding = frame.Padding;
        frame.Padding = padding + Vec2.One;
        frame.Padding = padding;
        frame.LayOut();
    }

    private static bool IsDisc(Button control) => control.Node.Find<Image>() is { Sprite.Name: Widgets.DiscFace };

    /// <returns>The width inside the frame at a height, in pixels; on a disc, the chord that its rim leaves there.</returns>
    private static float RoomAt(Box frame, float height, bool disc)
    {
        var rect = frame.WorldRect;
        float width = (rect.Width - 2 * frame.Padding.X);
        float away = MathF.Abs(height - rect.Center.Y);
        float radius = rect.Width * (0.5f - RimShare);
        if (!disc || away >= rect.Height / 2)
            return width;
        return away >= radius ? 0 : 2 * MathF.Sqrt(radius * radius - away * away);
    }
}
