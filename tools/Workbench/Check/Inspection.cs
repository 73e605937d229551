using System.Reflection;

namespace Tessivar.Workbench;

/// <summary>A started game with every scene and template built but not shown, and the problems that the rules found in them.</summary>
public sealed class Inspection
{
    private readonly List<string> problems = [];
    private const string Scenes = "scenes";
    private const string CatalogTemplates = "catalog templates";
    private const string HeldOne = "templates held by a component";
    private const string HeldInCollection = "templates held in an array or list";

    private readonly List<(string Name, Node Root)> built = [];
    private readonly Dictionary<string, int> builtByKind = new() { [Scenes] = 0, [CatalogTemplates] = 0, [HeldOne] = 0, [HeldInCollection] = 0 };

    public Inspection(Driver game)
    {
        Game = game;
        game.Boot();
        var catalog = game.World.Catalog;
        if (catalog.Scenes.ContainsKey(GameContent.FirstScene))
            Attempt("start-up", () => game.Load(GameContent.FirstScene));
        foreach (var (name, scene) in catalog.Scenes)
            Attempt(name, () => Add(Scenes, name, new Node(name).With(scene())));
        foreach (var (path, template) in catalog.Templates)
            Attempt(path, () => Add(CatalogTemplates, path, template()));
        BuildHeldTemplates();
    }

    public Driver Game { get; }
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Each scene under one node that bears its name, and each template. Pools bring one member each.</summary>
    public IReadOnlyList<(string Name, Node Root)> Built => built;

    /// <summary>The string or number constants of a holder such as <c>SoundIds</c>.</summary>
    public static IEnumerable<(string Name, T Value)> Constants<T>(Type holder) =>
        holder.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.FieldType == typeof(T))
        .Select(field => ($"{holder.Name}.{field.Name}", (T)field.GetValue(null)!));

    /// <summary>Every component of a type, anywhere in the content.</summary>
    public IEnumerable<T> All<T>() where T : class => built.SelectMany(entry => entry.Root.AllBelow<T>(includeInactive: true));

    /// <param name="place">A table and row, a node or a component: whatever leads to the fault.</param>
    public void Report(object place, string problem)
    {
        string line = $"{place}: {problem}";
        if (!problems.Contains(line))
            problems.Add(line);
    }

    public void Require(bool holds, object place, string problem)
    {
        if (!holds)
            Report(place, problem);
    }

    /// <summary>Turns whatever goes wrong in an action into a problem, so that one fault does not hide the others.</summary>
    public void Attempt(string place, Action action)
    {
        try
        {
            action();
            Game.FailOnFaults();
        }
        catch (Exception failure)
        {
            Report(place, failure is ContentException or ScenarioFailure ? failure.Message : failure.ToString());
        }
    }

    /// <summary>How many of each kind were built: scenes, catalog templates, and templates held by a component one by one or in a collection.</summary>
    public IReadOnlyDictionary<string, int> BuiltByKind => builtByKind;

    private void Add(string kind, string name, Node root)
    {
        built.Add((name, root));
        builtByKind[kind] = builtByKind.GetValueOrDefault(kind) + 1;
    }

    // What a held template builds may hold templates in turn, so the list grows while it is walked.
    private void BuildHeldTemplates()
    {
        HashSet<(Type Owner, string Property, int Index, MethodInfo Builder)> seen = [];
        for (int i = 0; i < built.Count; i++)
        {
            foreach (var component in built[i].Root.AllBelow<Component>(includeInactive: true))
            {
                var type = component.GetType();
                foreach (var property in type.GetProperties().Where(property => property.GetIndexParameters().Length == 0))
                {
                    foreach (var (index, template) in HeldBy(property, component))
                    {
                        string place = index < 0 ? $"{type.Name}.{property.Name}" : $"{type.Name}.{property.Name}[{index}]";
                        string kind = index < 0 ? HeldOne : HeldInCollection;
                        if (seen.Add((type, property.Name, index, template.Method)))
                            Attempt(place, () => Add(kind, place, template()));
                    }
                }
            }
        }
    }

    /// <summary>The templates that a property holds, by their place in its array or list (-1 for a property that holds one).</summary>
    private static IEnumerable<(int Index, Template Template)> HeldBy(PropertyInfo property, Component owner)
    {
        if (property.PropertyType == typeof(Template))
            return property.GetValue(owner) is Template template ? [(-1, template)] : [];
        if (!typeof(IEnumerable<Template>).IsAssignableFrom(property.PropertyType))
            return [];
        return property.GetValue(owner) is IEnumerable<Template> templates
            ? templates.Select((template, index) => (index, template)).Where(held => held.template is not null)
            : [];
    }
}
