/*
 * Holds the variables in force at one point of the tree. A scope is not changed once made: Enter
 * returns a new one for the element's children, or the same one if nothing is set, so siblings
 * cannot affect each other.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tessivar.Engine;

/// <summary>The variables that <c>with="name=value ..."</c> attributes have set around an element.</summary>
internal sealed partial class SvgScope
{
    private readonly Dictionary<string, string> values;

    private SvgScope(Dictionary<string, string> values) => this.values = values;

    public static SvgScope Empty { get; } = new([]);

    /// <summary>Adds the element's variables. As defaults they give way to those that are already set.</summary>
    public SvgScope Enter(XElement element, bool asDefaults = false)
    {
        if (element.Attribute("with") is not { } with)
            return this;

        var inner = new Dictionary<string, string>(values);
        foreach (string pair in with.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (pair.Split('=') is not [var name, var value])
                throw new FormatException($"'{pair}' in 'with' is not name=value");
            // Values are resolved against the outer scope, not the pairs before them: with c=red
            // outside, "c=blue d=$c" gives d=red.
            if (!asDefaults || !values.ContainsKey(name))
                inner[name] = Substitute(value);
        }
        return new SvgScope(inner);
    }

    /// <summary>
    /// Names match greedily, so "$arm2" looks up "arm2", not "arm".
    /// </summary>
    public string Substitute(string text) => !text.Contains('$') ? text : Variable().Replace(text, match =>
        values.GetValueOrDefault(match.Groups[1].Value) ?? throw new FormatException($"the variable {match.Value} is not set"));

    [GeneratedRegex(@"\$([A-Za-z_]\w*)")]
    private static partial Regex Variable();
}
