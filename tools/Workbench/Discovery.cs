using System.Text.RegularExpressions;

namespace Tessivar.Workbench;

/// <summary>Finds the Workbench's commands, scenarios, rules and views, so that none needs registering.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>Matches a whole name against a pattern in which * stands for any text.</summary>
    public static bool Matches(string pattern, string name) => Regex.IsMatch(name, $"^{Regex.Escape(pattern).Replace("\\*", ".*")}$");
}
