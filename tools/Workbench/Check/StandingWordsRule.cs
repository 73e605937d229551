namespace Tessivar.Workbench;

/// <summary>
/// Every word written in a room of the dungeon, the rest room's too, or carried by a character stands clear of the play screen's controls, whose own words it
/// would cross however faded they are: a statue places its words itself, and any other is kept clear by a <see cref="StandsClear"/>.
/// </summary>
public sealed class StandingWordsRule : ContentRule
{
    public override void Check(Inspection content)
    {
        var places = content.Built.Select(entry => entry.Root).Where(root => root.FindBelow<Room>() is not null || root.FindBelow<RestRoom>() is not null)
            .Concat(content.All<NPC>().Select(person => person.Node));
        foreach (var label in places.SelectMany(place => place.AllBelow<Label>(includeInactive: true)).Distinct())
        {
            if (label.Node.FindAbove<Canvas>() is { InWorld: true } && !IsKeptClear(label.Node))
                content.Report(Path(label.Node), "words of the world that nothing keeps clear of the controls (give it a StandsClear)");
        }
    }

    private static bool IsKeptClear(Node words)
    {
        for (var at = words; at is not null; at = at.Parent)
        {
            if (at.Find<Statue>() is not null || at.Parent?.Find<StandsClear>() is { } keeper && keeper.Words == at)
                return true;
        }
        return false;
    }

    private static string Path(Node node) => node.Parent is { } parent ? $"{Path(parent)}/{node.Name}" : node.Name;
}
