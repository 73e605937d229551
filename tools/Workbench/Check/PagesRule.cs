using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>
/// Every page of the town opens in play: from a town button, a resident's service, a town object or the mine's entrance,
/// or from the buttons that these show, pressed in turn. The town is one in which the whole cast is at home, every page
/// is unlocked and the hero owns a thing of each kind. A page is a window that a component of its own runs, rather than
/// a message or a question.
/// </summary>
public sealed class PagesRule : ContentRule
{
    private const int FramesToShow = 3;
    private const int DeepestPress = 4;
    private const int MostCloses = 3;

    private readonly HashSet<string> opened = [];
    private readonly HashSet<string> pressed = [];
    private HashSet<string> plainTown = [];
    private Driver game = null!;
    private Townsman townsman = null!;

    public override void Check(Inspection content)
    {
        (game, townsman) = (content.Game, new Townsman(content.Game));
        opened.Clear();
        pressed.Clear();
        game.StartInTown();
        Furnish();
        townsman.Settle();
        plainTown = [.. Buttons().Select(button => button.Path)];
        var pages = Pages(shownOnly: false);
        pressed.UnionWith(Buttons().Select(button => button.Look));
        foreach (var (way, open) in Openers().ToList())
        {
            content.Attempt(way, () => Explore([open]));
            content.Attempt(way, Reset);
        }

        foreach (string page in pages.Except(opened))
            content.Report(page, "no button, resident or object of the town opens it");
    }

    /// <summary>Pages that show what is owned need something of each kind.</summary>
    private static void Furnish()
    {
        var (items, tables) = (ItemData.Instance, Txt_Data.Instance);
        items.Add_Material(tables.Material[0].Unique_Id, 1, decomposition: false, save: true);
        items.Add_Soul(tables.MemorySoul[0].Unique_Id, 1, save: true);
        items.Add_Pet(tables.Pet[0].Unique_Id, 1, save: true);
    }

    /// <summary>The ways into the pages from a town in which nothing is open.</summary>
    private IEnumerable<(string Way, Action Open)> Openers()
    {
        foreach (var (button, _) in Buttons())
            yield return ($"the town button {button}", () => Press(button));
        foreach (string person in Town.NPC.Select(person => person.Unique_Id))
        {
            for (int service = 1; service <= NPC_Interaction_Town.ServiceCount(person); service++)
            {
                int chosen = service;
                yield return ($"{person}'s service {chosen}", () => Serve(person, chosen));
            }
        }
        foreach (int thing in Town.Simple_Interaction_List.Index().Where(thing => thing.Item.Active).Select(thing => thing.Index))
            yield return ($"the town object {thing}", () => Use(game, Town.Simple_Interaction_List[thing]));
        yield return ("the mine's entrance", () => WalkIntoMine(game));
    }

    private void Serve(string person, int service)
    {
        townsman.CallOn(person);
        game.Click(Menu.Interaction[service]);
    }

    /// <summary>Takes the steps, then presses each button that they show for the first time, each in the state they left.</summary>
    private void Explore(List<Action> steps)
    {
        var before = Pages(shownOnly: true);
        Replay(steps);
        opened.UnionWith(Pages(shownOnly: true).Except(before));
        if (steps.Count > DeepestPress)
            return;

        foreach (string button in Buttons().Where(button => pressed.Add(button.Look)).Select(button => button.Path).ToList())
        {
            if (!IsReachable(button))
                Replay(steps, again: true);
            if (IsReachable(button))
                Explore([.. steps, () => Press(button)]);
        }
    }

    private void Replay(List<Action> steps, bool again = false)
    {
        if (again)
            Reset();
        foreach (var step in again ? steps : steps[^1..])
        {
            step();
            game.Frames(FramesToShow);
        }
    }

    /// <summary>
    /// The buttons that can be pressed now, by place, and by place and what they show: a slot that shows another item is
    /// another button.
    /// </summary>
    private List<(string Path, string Look)> Buttons() =>
    [
        .. game.ReachableButtons.Select(button => (button.Node.Path, string.Join("|", [
            button.Node.Path,
            .. button.Node.AllBelow<Label>().Select(label => label.Text),
            .. button.Node.AllBelow<Image>().Select(image => image.Sprite?.Name ?? ""),
        ]))).Distinct(),
    ];

    private bool IsReachable(string button) => game.ReachableButtons.Any(reachable => reachable.Node.Path == button);

    private void Press(string button)
    {
        if (game.ReachableButtons.FirstOrDefault(reachable => reachable.Node.Path == button) is { } found)
            game.Click(found);
    }

    /// <summary>Each page by its place and the component that runs it, as several pages may share a place.</summary>
    private static List<string> Pages(bool shownOnly) =>
    [
        .. World.All<Window>(includeInactive: true).Select(window => window.Node).Where(node => node.IsShown || !shownOnly)
            .SelectMany(node => node.Components.Where(component => component is not (Box or Image or Window))
            .Select(component => $"{node.Path} ({component.GetType().Name})")),
    ];

    /// <summary>The town as it was set up: nothing open, the hero free, and the same buttons to press.</summary>
    private bool IsPlain => game.Scene == SceneNames.Town && !GameData.Instance.InMarket && Player.ControlsAreOn
        && !GameData.Instance.Storying && Pages(shownOnly: true).Count == 0
        && plainTown.SetEquals(Buttons().Select(button => button.Path));

    /// <summary>Closes what is open; a town that a pressed button left in another state is started again.</summary>
    private void Reset()
    {
        for (int closes = 0; closes < MostCloses && game.Scene == SceneNames.Town && !IsPlain; closes++)
            game.Press(Key.Escape, FramesToShow);
        if (IsPlain)
            return;
        game.StartInTown();
        if (!IsPlain)
            townsman.Settle();
    }
}
