/*
 * Arranges exhibits on pages and takes one picture of each page. Shoot has LayOut try each zoom
 * from the largest down and keeps the first that needs a single page, or the pages at the smallest
 * zoom if none does. LayOut stacks the rows that Rows fills from left to right, and Show turns
 * each finished Place into an exhibit and a label. Lengths are world units and the middle of the
 * picture is the origin, so the edges lie at half of Width and Height.
 */
namespace Tessivar.Workbench;

/// <summary>Lays exhibits out in labelled rows: magnified if they all fit one picture, else at playing size on several.</summary>
public static class ContactSheet
{
    private const float Width = Screen.Width * Screen.UnitsPerPixel;
    private const float Height = Screen.Height * Screen.UnitsPerPixel;
    private const float Gap = 0.08f;
    private const float LabelHeight = 0.28f;
    private const int TextOrder = 30000;

    private static readonly float[] Zooms = [2, 1.5f, 1];
    /// <summary>
    /// In world units; a bigger exhibit is shrunk to this, even below playing size.
    /// </summary>
    private static readonly Vec2 LargestExhibit = new(6.1f, 3);
    private static readonly Color Paper = Color.Hex(0x3d4668);
    private static readonly TextStyle LabelStyle = new(13) { Wrap = true, MinSize = 10, Bold = false, LineSpacing = 0.85f };

    /// <summary>Takes the pictures "name", "name-2" and so on.</summary>
    public static void Shoot(Driver game, string name, IEnumerable<Exhibit> exhibits, float secondsToPlay = 0)
    {
        List<Exhibit> all = [.. exhibits];
        // No exhibits still make one empty page, so an empty sheet is taken too.
        var pages = Zooms.Select(zoom => LayOut(all, zoom)).FirstOrDefault(layout => layout.Count == 1) ?? LayOut(all, Zooms[^1]);
        foreach (var (index, page) in pages.Index())
        {
            game.Load(() => [new Node("Camera", new Camera { ClearColor = Paper }), .. page.SelectMany(Show)]);
            game.Seconds(secondsToPlay);
            game.Shot(index == 0 ? name : $"{name}-{index + 1}");
        }
    }

    private static List<List<Place>> LayOut(List<Exhibit> exhibits, float zoom)
    {
        List<List<Place>> pages = [[]];
        float top = Height / 2 - Gap;
        foreach (var row in Rows(exhibits, zoom))
        {
            // With a tallest exhibit of 1 unit the row takes 1 + 0.28 + 0.08 = 1.36 units.
            float height = row.Max(place => place.Size.Y) + LabelHeight + Gap;
            if (top - height < -Height / 2)
            {
                pages.Add([]);
                top = Height / 2 - Gap;
            }
            top -= height;
            // From the row's lower edge upwards come the gap, the label and then the exhibit, so
            // that all exhibits of a row stand on one line.
            pages[^1].AddRange(row.Select(place => place with { Bottom = top + LabelHeight + Gap }));
        }
        return pages;
    }

    private static IEnumerable<List<Place>> Rows(List<Exhibit> exhibits, float zoom)
    {
        List<Place> row = [];
        float left = Gap - Width / 2;
        foreach (var exhibit in exhibits)
        {
            // An exhibit 12.2 wide and 3 high gets min(6.1 / 12.2, 3 / 3) = 0.5, and is drawn at
            // half size whatever the zoom.
            float fitting = Math.Min(LargestExhibit.X / exhibit.Bounds.Width, LargestExhibit.Y / exhibit.Bounds.Height);
            var place = new Place(exhibit, Math.Min(zoom, fitting));
            // The first exhibit of a row is taken however wide it is, so no row is ever empty and
            // StartsRow changes nothing on the very first exhibit.
            if (row.Count > 0 && (exhibit.StartsRow || left + place.Room > Width / 2))
            {
                yield return row;
                (row, left) = ([], Gap - Width / 2);
            }
            row.Add(place with { Middle = left + place.Room / 2 });
            left += place.Room + Gap;
        }
        if (row.Count > 0)
            yield return row;
    }

    private static IEnumerable<Node> Show(Place place)
    {
        var bounds = place.Exhibit.Bounds;
        // Bounds need not be centred on the node, so their scaled offset is taken off. With a
        // centre at 0.5, a zoom of 2 and a Middle of 3, the node goes to x = 2 and the exhibit is
        // centred on 3.
        var pivot = new Vec2(place.Middle, place.Bottom) - new Vec2(bounds.Center.X, bounds.Bottom) * place.Zoom;
        yield return new Node("Exhibit") { LocalScale = Vec3.One * place.Zoom }.At(pivot).With(place.Exhibit.Build());

        // The text box is measured in pixels, unlike the positions.
        var box = new Vec2(place.Room, LabelHeight) * Screen.PixelsPerUnit;
        yield return new Node("Label", new TextRenderer(place.Exhibit.Label, TextOrder) { Style = LabelStyle, Box = box })
            .At(place.Middle, place.Bottom - LabelHeight / 2);
    }

    private sealed record Place(Exhibit Exhibit, float Zoom, float Middle = 0, float Bottom = 0)
    {
        private const float NarrowestRoom = 0.9f;

        public Vec2 Size => Exhibit.Bounds.Size * Zoom;
        /// <summary>
        /// Leaves a small exhibit room for its label: one that is 0.6 wide when zoomed still takes
        /// 0.9.
        /// </summary>
        public float Room => Math.Max(Size.X, NarrowestRoom);
    }
}
