/*
 * Makes one view for each sheet of every atlas, which shoots all its sprites together under the
 * sheet's path without its extension.
 */
namespace Tessivar.Workbench;

/// <summary>A contact sheet of each SVG sheet, named "art/ATLAS/SHEET".</summary>
public sealed class ArtGallery : Gallery
{
    public override IEnumerable<View> Views => Art.Library.Atlases.SelectMany(atlas => atlas.Sheets).Select(ViewOf);

    private static View ViewOf(Sheet sheet)
    {
        string name = $"art/{Path.ChangeExtension(sheet.Path, null)}";
        return new(name, game =>
        {
            // The pattern matches one or more faults, so a faulty sheet fails with its whole list.
            if (sheet.FindFaults() is [_, ..] faults)
                throw new ContentException(string.Join('\n', faults));
            ContactSheet.Shoot(game, name, sheet.Sprites.Select(Exhibit.Of));
        });
    }
}
