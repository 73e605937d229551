/*
 * Runs the chosen content rules over one shared Inspection and prints what they found. The rules
 * are discovered by type and filtered by name; each then builds and examines content through the
 * inspection, which gathers the problems and the counts for the closing summary.
 */
namespace Tessivar.Workbench;

/// <summary>Builds all content and holds it against every rule.</summary>
public sealed class CheckCommand : Command
{
    public override string Name => "check";
    public override string Usage => "[RULE]";

    public override bool Run(Arguments arguments)
    {
        // Without a word the pattern is "*", which takes in all rules. A pattern that matches none
        // is a usage error, so a mistyped name cannot pass as a clean check.
        string pattern = arguments.Word() ?? "*";
        arguments.End();
        var rules = Discovery.All<ContentRule>().Where(rule => Discovery.Matches(pattern, rule.GetType().Name)).ToList();
        if (rules.Count == 0)
            throw new UsageException($"There is no rule \"{pattern}\".");

        using var game = new Driver();
        var content = new Inspection(game);
        // Each rule runs inside its own Attempt, under its type name.
        foreach (var rule in rules)
            content.Attempt(rule.GetType().Name, () => rule.Check(content));

        foreach (string problem in content.Problems)
            Console.WriteLine(problem);
        string kinds = string.Join(", ", content.BuiltByKind.Select(kind => $"{kind.Value} {kind.Key}"));
        string enemies = string.Join(", ", EnemiesBuilt(content).Select(kind => $"{kind.Count} {kind.Kind}"));
        Console.WriteLine($"built {kinds}; among them {enemies}");
        Console.WriteLine($"{rules.Count} rules, {content.Built.Count} scenes and templates, {content.Problems.Count} problems");
        // The command succeeds only when no rule reported a problem.
        return content.Problems.Count == 0;
    }

    /// <summary>The different monsters and bosses that the rules saw, so that a reader can tell none were missed.</summary>
    private static IEnumerable<(string Kind, int Count)> EnemiesBuilt(Inspection content) =>
    [
        ("monsters", content.All<Monster_All>().Select(monster => monster.Monster_Unique_ID).Distinct().Count()),
        ("bosses", content.All<Boss_All>().Select(boss => boss.Boss_Unique_Id).Distinct().Count()),
    ];
}
