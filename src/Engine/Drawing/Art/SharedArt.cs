using System.Xml.Linq;

namespace Tessivar.Engine;

/// <summary>The parts, gradients and variables of the files at the top of the art folder, which every sheet may use.</summary>
internal sealed class SharedArt
{
    private readonly List<XElement> roots = [];

    public SharedArt(IEnumerable<(string Path, string Source)> files)
    {
        foreach ((string path, string source) in files)
        {
            roots.Add(Sheet.Parse(path, source));
            Scope = Scope.Enter(roots[^1]);
            Source += source;
        }
    }

    public string Source { get; } = "";

    public SvgScope Scope { get; } = SvgScope.Empty;

    /// <summary>Everything with an id that a sheet can refer to; the sheet's own hide the shared ones.</summary>
    public Dictionary<string, XElement> PartsWith(XElement sheet)
    {
        var parts = new Dictionary<string, XElement>();
        foreach (XElement element in roots.Append(sheet).Descendants())
        {
            if (element.Attribute("id") is { } id)
                parts[id.Value] = element;
        }
        return parts;
    }
}
