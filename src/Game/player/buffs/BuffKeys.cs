namespace Tessivar.Game;

/// <summary>A buff's key, which also names its icon, is one of these prefixes and the name of its source.</summary>
public static class BuffKeys
{
    public const string Artifact = "artifact_";
    public const string Skill = "skill_";
    public const string Rune = "rune_";
    public const string Statue = "statue_";
    public const string Consumption = "consumption_";

    public const string IronHelmet = Artifact + "IronHelmet";
    public const string EnduranceGlove = Artifact + "EnduranceGlove";

    public static bool IsOfKind(string key, string prefix) => key.StartsWith(prefix, StringComparison.Ordinal);
}
