/*
 * Builds a cell for every place in the layout grid and gives them all to a MiniMap, by row and
 * column. The cells lie in a floating panel of no size, beside a marker that is not its child, so
 * the panel can move beneath the marker. Links and icons start hidden, until the map shows them.
 */
namespace Tessivar.Content;

/// <summary>The map of the stage's rooms, which fills its parent and keeps the hero's room in the middle.</summary>
public static class StageMap
{
    private const float LinkOffset = 33;

    /// <summary>
    /// The position in this list becomes the index into each cell's IconSprite, so the order must
    /// not change on its own.
    /// </summary>
    private static readonly string[] Icons = ["abyss", "artifact", "boss", "challenge", "Lock", "minigame", "sacrifice", "shop", "Event"];

    public static Node Build()
    {
        var rows = Several(LayoutGrid.Rows, y => new MiniMapUI_Horizontal(Several(LayoutGrid.Columns, x => RoomCell(x, y))));
        var panel = Boxed("Cells", 0, 0).Floating().Holding(rows.SelectMany(row => row.MiniMapUI));
        var marker = Picture("minimap_here").Floating().Carrying(new Pulse());
        return Overlay(panel, marker).Named("StageMap")
            .With(new MiniMap { MiniMapUI_Vertical = rows, MyRectTransform = panel.Get<Box>(), PlayerTransform = marker.Node.Get<Box>() });
    }

    private static MiniMapUI RoomCell(int x, int y)
    {
        var frame = Picture("minimap_room");
        var icon = Icon(44).Hidden();
        // One link for each side, in the order of Side.All, which is also the order of Direction.
        Node[] links = [.. Side.All.Select(Side.Step)
            .Select(way => Picture("minimap_link").At(way.X * LinkOffset, way.Y * LinkOffset).Hidden().Node)];
        // Measured from the starting room, which lies at 0, 0; the cell one column further on lies
        // one Pitch beside it.
        return Boxed("Cell", MiniMap.Pitch, MiniMap.Pitch).Holding([.. links, frame, icon])
            .At((x - LayoutGrid.Start.X) * MiniMap.Pitch, (y - LayoutGrid.Start.Y) * MiniMap.Pitch)
            .Add(new MiniMapUI
            {
                MyImage = frame,
                IconImage = icon,
                SpecialIcon = icon.Node,
                Direction = links,
                FrameSprite = [UiSprite("minimap_room"), UiSprite("minimap_room_visited")],
                IconSprite = [.. Icons.Select(kind => UiSprite($"minimap_{kind}"))],
            });
    }
}
