/*
 * Lays out a grid of buttons that call straight into MapAdditor and Additor_ArtifactChange, both
 * of which are attached to the grid's node.
 */
namespace Tessivar.Content;

/// <summary>The developers' short cuts through a dungeon.</summary>
public static class DeveloperMapPanel
{
    private const int MostElites = 6;

    public static Node Build(Artifact card)
    {
        var actions = new MapAdditor();
        var slots = new Additor_ArtifactChange { Artifact = card };
        // A function and not a stored value, so each press reads the stage of that moment. Back
        // stops at 0 and Next at the last area: with five areas, Next in area 4 gives Min(4, 5) =
        // 4 and enters the same one again.
        static int Area() => All_Data.Instance.m_SaveData.CurrentStage;
        static Button Shortcut(string caption, Action action) => SecondaryButton(caption, action).Size(88, 40);

        return Grid(columns: 7, cell: new(88, 40), gap: 4,
        [
            Shortcut("AP", actions.GaugeFull),
            Shortcut("Slots", slots.ArtifactChange),
            Shortcut("Town", actions.GoTown),
            Shortcut("Back", () => actions.GoDungeon(Math.Max(0, Area() - 1))),
            Shortcut("Again", () => actions.GoDungeon(Area())),
            Shortcut("Next", () => actions.GoDungeon(Math.Min(Txt_Data.Instance.Area.Count - 1, Area() + 1))),
            Shortcut("Boss", actions.BossMap_Random),
            .. Several(MostElites, elite => Shortcut($"Boss {elite}", () => actions.BossMap_Select(elite))),
        ]).Width(Fit).Anchored(Anchors.Bottom, -80, 8).With(actions, slots);
    }
}
