namespace Tessivar.Workbench;

/// <summary>
/// Every caption that a page takes from the text table fits its box in each of the four languages, where the box's width
/// is known before the page is shown: fixed, or filled out from a fixed box above it with nothing beside it.
/// </summary>
public sealed class CaptionsFitRule : ContentRule
{
    public override void Check(Inspection content)
    {
        var layout = new TextLayout();
        var shownFonts = FontSet.Current;
        try
        {
            foreach (var caption in content.All<LocalText>())
            {
                if (caption.Node.Get<Label>() is not { } label || RoomFor(label.Node.Get<Box>()) is not { } room)
                    continue;
                foreach (var (index, language) in GameLanguage.All.Index())
                {
                    FontSet.Current = language.Fonts;
                    string text = Txt_Data.Instance.Language.In(index)!.ElementAtOrDefault(caption.TextId) ?? "";
                    if (!layout.Set(text, label.Style, room).Fits)
                        content.Report(caption.Node, $"text {caption.TextId} in {language.Name}, \"{text}\", does not fit {room.X} x {room.Y} pixels");
                }
            }
        }
        finally
        {
            FontSet.Current = shownFonts;
        }
    }

    /// <returns>The inner size of the box, with 0 for a height that grows with the text; null where it is known only once shown.</returns>
    private static Vec2? RoomFor(Box box)
    {
        float height = box.Height.Sizing == Sizing.Fixed ? box.Height.Pixels - 2 * box.Padding.Y : 0;
        float paddings = 0;
        for (var current = box; !current.Floats; current = current.Node.Parent!.Get<Box>())
        {
            paddings += 2 * current.Padding.X;
            if (current.Width.Sizing == Sizing.Fixed)
                return new(current.Width.Pixels - paddings, height);
            if (current.Width.Sizing != Sizing.Fill || current.Node.Parent?.Find<Box>() is not { } parent || SharesWidth(parent))
                return null;
        }
        return null;
    }

    private static bool SharesWidth(Box parent) =>
        parent.Node.Find<Arrangement>() is GridLayout or LineLayout { Direction: Axis.Horizontal }
        && parent.Node.Children.Count(child => child.Find<Box>() is { Floats: false }) > 1;
}
