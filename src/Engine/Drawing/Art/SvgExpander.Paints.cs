/*
 * Handles paints and url references while SvgExpander copies attributes. SetPaint sorts a value
 * into none, a gradient in shorthand, a url or a plain colour. Gradients and imported definitions
 * end in Define, which files them in the sprite's defs and returns the url to write. Import goes
 * back through the class's copying and checking, so one definition can pull in others.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tessivar.Engine;

internal sealed partial class SvgExpander
{
    private void SetPaint(XElement target, string key, string value, SvgScope scope)
    {
        if (value == "none")
        {
            target.SetAttributeValue(key, value);
        }
        else if (value.Split('(', ')') is [var kind, var stops, ""])
        {
            // "v(#fff #000)" splits into "v", "#fff #000" and an empty tail. Text after the
            // bracket breaks that pattern, and the colour reader below then rejects the value.
            target.SetAttributeValue(key, kind == "url" ? Import(value, scope) : Define(Gradient(kind, stops)));
        }
        else
        {
            SKColor colour = SvgValues.Colour(value);
            // Hex carries no alpha, so opacity needs its own attribute: a fill of "#fff/50"
            // becomes #ffffff with a fill-opacity of 128/255.
            target.SetAttributeValue(key, SvgValues.Hex(colour));
            if (colour.Alpha < byte.MaxValue)
                target.SetAttributeValue(key == "stop-color" ? "stop-opacity" : $"{key}-opacity", colour.Alpha / 255f);
        }
    }

    private static XElement Gradient(string kind, string stopList)
    {
        string[] stops = stopList.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The added steps multiply any opacity the light already has: "#fff/50" has alpha 128, and
        // its second stop 79.
        if (kind == "glow" && stops is [var light])
            stops = [light, $"{light}/62@.2", $"{light}/28@.45", $"{light}/8@.72", $"{light}/0"];
        if (stops.Length < 2)
            throw new FormatException($"the gradient {kind}({stopList}) needs two colours or more");

        XElement gradient = kind switch
        {
            "v" => Make("linearGradient", ("x2", 0), ("y2", 1)),
            "h" => Make("linearGradient"),
            "d" => Make("linearGradient", ("x2", 1), ("y2", 1)),
            "r" or "glow" => Make("radialGradient"),
            _ => throw new FormatException($"'{kind}' is not a kind of gradient (v, h, d, r or glow)"),
        };
        // Three stops fall at 0, 0.5 and 1; the check above keeps the divisor from being zero.
        gradient.Add(stops.Select((stop, index) => Stop(stop, index / (stops.Length - 1f))));
        return gradient;
    }

    private static XElement Stop(string stop, float evenOffset)
    {
        string[] pieces = stop.Split('@');
        SKColor colour = SvgValues.Colour(pieces[0]);
        // An explicit "@" offset moves this stop alone; its neighbours keep the places their index
        // gives them.
        float offset = pieces.Length > 1 ? SvgValues.Single(pieces[1]) : evenOffset;
        return Make("stop", ("offset", offset), ("stop-color", SvgValues.Hex(colour)), ("stop-opacity", colour.Alpha / 255f));
    }

    /// <summary>Copies the definition behind "url(#id)" into the document, with the variables of the place that uses it.</summary>
    private string Import(string url, SvgScope scope)
    {
        XElement source = Part(url["url(".Length..].TrimEnd(')'));
        string name = source.Name.LocalName;
        if (!Definitions.Contains(name))
            throw new FormatException($"{url} is a <{name}>, which cannot be used there");
        // These three hold shapes, which need Element's shorthands and checks. The children of
        // gradients and filters are tags that Element would refuse, so they are copied as they
        // stand.
        return Define(name is "clipPath" or "mask" or "pattern" ? Container(source, name, scope) : CopyTree(source, scope));
    }

    private XElement CopyTree(XElement source, SvgScope scope)
    {
        XElement copy = Copy(source, source.Name.LocalName, scope);
        copy.Add(source.Elements().Select(child => CopyTree(child, scope)));
        return copy;
    }

    private string Define(XElement definition)
    {
        string id = $"d{nextId++}";
        definition.SetAttributeValue("id", id);
        definitions.Add(definition);
        return $"url(#{id})";
    }
}
