/*
 * Rewrites one sprite element as an SVG document that stands alone. Expand makes a new expander
 * for each sprite, so ids, nesting count and collected definitions belong to that sprite. Element
 * walks the tree: it enters the element's variables, builds a result by tag name through
 * Container, Use or Shape, then wraps it for blur and mirror. Copy and SetChecked carry the
 * attributes over, and paints and url references add to the definitions on the way. Source
 * elements are only read; changes are made to copies.
 */
using System.Xml;
using System.Xml.Linq;

namespace Tessivar.Engine;

/// <summary>Turns one sprite of a sheet, with its shorthands and reused parts, into a checked, plain SVG document.</summary>
internal sealed partial class SvgExpander
{
    private const int MaxUseDepth = 24;
    private const string Ink = "#1b1426";
    private const string InkWidth = "3";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly HashSet<string> Shapes = ["path", "rect", "circle", "ellipse", "line", "polygon", "polyline"];
    private static readonly HashSet<string> Definitions = ["linearGradient", "radialGradient", "clipPath", "mask", "filter", "pattern"];
    /// <summary>
    /// Names that Copy leaves out of the result because this engine reads them itself. Dropping
    /// "id" also keeps a part that is used twice from putting the same id into the document twice.
    /// </summary>
    private static readonly HashSet<string> Shorthands = ["id", "with", "box", "slice", "bake", "prefix", "tube", "mirror", "blur", "href"];
    private static readonly HashSet<string> NumberAttributes =
        ["x", "y", "width", "height", "cx", "cy", "r", "rx", "ry", "x1", "y1", "x2", "y2", "points", "opacity", "stroke-width"];

    private readonly IReadOnlyDictionary<string, XElement> parts;
    /// <summary>
    /// Filled by Define as the tree is walked, and put into the document by Expand once the walk is
    /// over.
    /// </summary>
    private readonly XElement definitions = new(Svg + "defs");
    private int useDepth;
    private int nextId;

    private SvgExpander(IReadOnlyDictionary<string, XElement> parts) => this.parts = parts;

    /// <summary>The document is a square of side 2 x <paramref name="reach"/> with the sprite's pivot in its middle.</summary>
    public static string Expand(XElement sprite, IReadOnlyDictionary<string, XElement> parts, SvgScope shared, int reach)
    {
        var expander = new SvgExpander(parts);
        XElement sheet = sprite.Parent!;
        SvgScope scope = shared.Enter(sheet);

        // The sheet's own attributes go on a group around the sprite, so a fill set on the root
        // reaches it. The ink defaults sit one group further out, where the sheet, the sprite or a
        // shape can each override them.
        XElement inherited = expander.Copy(sheet, "g", scope);
        inherited.Add(expander.Element(sprite, scope));
        var defaults = Make("g", ("transform", $"translate({reach} {reach})"), ("stroke", Ink), ("stroke-width", InkWidth),
            ("stroke-linejoin", "round"), ("stroke-linecap", "round"));
        defaults.Add(inherited);

        XElement document = Make("svg", ("width", 2 * reach), ("height", 2 * reach));
        document.Add(expander.definitions, defaults);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// XAttribute writes numbers in the invariant culture, so callers can pass floats as they are.
    /// </summary>
    private static XElement Make(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    private static XElement Group(params object[] content) => new(Svg + "g", content);

    private static string? Href(XElement element) => element.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value;

    private XElement Element(XElement source, SvgScope outer, bool isReused = false)
    {
        try
        {
            // A reused part's own variables are only defaults, so those set where it is used win.
            SvgScope scope = outer.Enter(source, asDefaults: isReused);
            XElement result = source.Name.LocalName switch
            {
                "g" => Container(source, "g", scope),
                "use" => Use(source, scope),
                "defs" or "title" or "desc" => Group(),
                var name when Shapes.Contains(name) => Shape(source, scope),
                var name when Definitions.Contains(name) => Group(),
                var name => throw new FormatException($"<{name}> is not supported"),
            };
            // The blur is wrapped first, so the mirrored half repeats the blurred result. Both
            // wrappers lie outside the element's own transform and so work in its parent's
            // coordinates.
            return Mirrored(source, Blurred(source, result));
        }
        catch (FormatException error)
        {
            throw new ContentException($"line {((IXmlLineInfo)source).LineNumber}: {error.Message}");
        }
    }

    private XElement Container(XElement source, string name, SvgScope scope)
    {
        XElement group = Copy(source, name, scope);
        group.Add(source.Elements().Select(child => Element(child, scope)));
        return group;
    }

    private XElement Use(XElement source, SvgScope scope)
    {
        XElement part = Part(scope.Substitute(Href(source) ?? throw new FormatException("<use> has no href")));
        // Counts uses nested in one another, not uses in total: it drops again at the end of the
        // method. A failure leaves it raised, but that also ends the expansion.
        if (++useDepth > MaxUseDepth)
            throw new FormatException("<use> refers to itself");

        XElement group = Copy(source, "g", scope);
        string offset = $"translate({Take(group, "x") ?? "0"} {Take(group, "y") ?? "0"})";
        // The offset comes after the element's own transform and is therefore subject to it:
        // scale(2) with x="5" moves the part by 10.
        group.SetAttributeValue("transform", $"{Take(group, "transform")} {offset}".Trim());
        // Children of the use element are drawn over the part, with the variables of the use and
        // not those of the part.
        group.Add(Element(part, scope, isReused: true), source.Elements().Select(child => Element(child, scope)));
        useDepth--;
        return group;
    }

    private XElement Shape(XElement source, SvgScope scope)
    {
        XElement shape = Copy(source, source.Name.LocalName, scope);
        if (source.Attribute("tube") is { } tube)
            return Tube(shape, SvgValues.Single(scope.Substitute(tube.Value)));
        // The children are expanded only when Inlaid adds them, after it has defined the clip
        // path.
        return source.HasElements ? Inlaid(shape, source.Elements().Select(child => Element(child, scope))) : shape;
    }

    /// <summary>A thick line in the shape's stroke colour with an ink outline, for limbs, ropes and handles.</summary>
    private static XElement Tube(XElement shape, float width)
    {
        XElement group = Lift(shape);
        // The ink pass is wider by one ink width on each side: a tube of 10 gets an outline of 16,
        // and 3 show along either edge once the second pass covers the middle.
        XElement outline = With(shape, ("fill", "none"), ("stroke", Ink), ("stroke-width", width + 2 * SvgValues.Single(InkWidth)));
        group.Add(outline, With(shape, ("fill", "none"), ("stroke-width", width)));
        return group;
    }

    /// <summary>Draws a shape's children inside it only, over its fill and under its outline.</summary>
    private XElement Inlaid(XElement shape, IEnumerable<XElement> children)
    {
        XElement group = Lift(shape);
        // The clip copies the shape after Lift took its transform, so the group's transform moves
        // clip and children together. The children do not inherit the shape's fill, and have no
        // outline unless they set a stroke.
        XElement inside = Make("g", ("stroke", "none"), ("clip-path", Define(new XElement(Svg + "clipPath", new XElement(shape)))));
        inside.Add(children);
        group.Add(With(shape, ("stroke", "none")), inside, With(shape, ("fill", "none")));
        return group;
    }

    /// <summary>Moves what must apply once to a shape that is drawn in several passes onto a new group.</summary>
    private static XElement Lift(XElement shape)
    {
        // Left on each pass, opacity would let the lower pass show through the upper one.
        XElement group = Group();
        group.SetAttributeValue("transform", Take(shape, "transform"));
        group.SetAttributeValue("opacity", Take(shape, "opacity"));
        return group;
    }

    private static XElement Mirrored(XElement source, XElement result)
    {
        if (source.Attribute("mirror") is not { } axis)
            return result;

        // The matrix maps x to 2 * axis - x: with the axis at 10, a point at 4 lands at 16.
        string shift = SvgValues.Format(2 * SvgValues.Single(axis.Value));
        // A node that already has a parent is cloned when added again, so the result can be given
        // to both groups.
        return Group(result, Group(new XAttribute("transform", $"matrix(-1 0 0 1 {shift} 0)"), result));
    }

    private XElement Blurred(XElement source, XElement result)
    {
        if (source.Attribute("blur") is not { } blur)
            return result;

        // The region reaches one bounding box beyond the shape on each side, three times its size
        // in all, which leaves room for the blur to spread.
        XElement filter = Make("filter", ("x", -1), ("y", -1), ("width", 3), ("height", 3), ("color-interpolation-filters", "sRGB"));
        filter.Add(Make("feGaussianBlur", ("stdDeviation", SvgValues.Single(blur.Value))));
        return Group(new XAttribute("filter", Define(filter)), result);
    }

    private XElement Copy(XElement source, string name, SvgScope scope)
    {
        var copy = new XElement(Svg + name);
        // On a sheet's root these three give the size of the file's canvas, which means nothing on
        // the group that stands in for it.
        bool isRoot = source.Parent is null;
        foreach (XAttribute attribute in source.Attributes())
        {
            string key = attribute.Name.LocalName;
            if (!attribute.IsNamespaceDeclaration && !Shorthands.Contains(key) && !(isRoot && key is "width" or "height" or "viewBox"))
                SetChecked(copy, key, scope.Substitute(attribute.Value), scope);
        }
        return copy;
    }

    private void SetChecked(XElement target, string key, string value, SvgScope scope)
    {
        if (key is "fill" or "stroke" or "stop-color")
        {
            SetPaint(target, key, value, scope);
            return;
        }

        // Called only for the exception it throws on bad text; the value is written unchanged,
        // with its percent sign if it has one.
        if (NumberAttributes.Contains(key))
            SvgValues.Numbers(value.TrimEnd('%'));
        target.SetAttributeValue(key, key switch
        {
            "d" => SvgValues.Path(value),
            "transform" or "gradientTransform" => SvgValues.Transform(value),
            _ => value.StartsWith("url(", StringComparison.Ordinal) ? Import(value, scope) : value,
        });
    }

    private XElement Part(string reference) =>
        parts.GetValueOrDefault(reference.TrimStart('#')) ?? throw new FormatException($"nothing has the id '{reference}'");

    private static XElement With(XElement shape, params (string Name, object Value)[] attributes)
    {
        // Works on a copy, so the same shape can serve for several passes.
        var copy = new XElement(shape);
        foreach ((string name, object value) in attributes)
            copy.SetAttributeValue(name, value);
        return copy;
    }

    private static string? Take(XElement element, string name)
    {
        string? value = element.Attribute(name)?.Value;
        element.SetAttributeValue(name, null);
        return value;
    }
}
