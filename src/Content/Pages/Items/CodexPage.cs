/*
 * Builds the codex page around an Info_Collection, which receives the lists, tabs and sprites and
 * calls Entry through Square whenever it needs another cell. The lists must be in place before
 * DisPlay_Info is called at the end, as that call fills the page for the first time.
 */
using static Tessivar.Content.ItemWidgets;

namespace Tessivar.Content;

/// <summary>The codex of jewels, runes and artifacts.</summary>
public static class CodexPage
{
    // The rules keep a tab about 350 pixels right of its parent's centre.
    private const float TabsOffset = 162;

    /// <summary>
    /// The order matters, since the page gets these sprites as an array. Entry also uses the first
    /// as the face that a cell has to begin with.
    /// </summary>
    private static readonly string[] Frames =
        ["codex_monster", "codex_boss", "codex_jewel", "codex_rune", "codex_artifact", "popup_collection_lock_bg"];

    public static Info_Collection Build()
    {
        var page = new Info_Collection
        {
            Square = Entry,
            FrameSprite = [.. Frames.Select(UiSprite)],
            RibbonSprite = [UiSprite("codex_ribbon"), UiSprite("codex_ribbon_boss")],
        };
        ScrollView[] lists = Several(3, _ => ScrollGrid(5, new(182, 176)));
        var unlisted = Group().Named("Mines and monsters").Hidden();
        // The first two places share one hidden group, so the three visible lists take the indices
        // 2, 3 and 4, the same as jewel, rune and artifact have in Frames.
        page.InfoSlot = [unlisted, unlisted, .. lists.Select(list => list.Content.Node)];

        var tabs = TabButtons(page, page.MeneralText = Text(), page.RuneText = Text(), page.ArtifactText = Text());
        // Stacks the tabs downwards in steps of 79: 232, 153 and 74.
        foreach (var (position, tab) in tabs.Index())
            tab.Floating().At(0, 232 - position * 79);
        var contents = Panel(TabPages(page, [.. lists]), unlisted).Padded(8, 16).Width(1004);
        Page("Info_Collection", Texts.CodexButton, contents, Spacer()).WithPinned(Overlay(tabs).At(TabsOffset, 0)).Add(page);
        page.DisPlay_Info(0);
        return page;
    }

    private static Node Entry()
    {
        var cell = new UI_Square
        {
            ObjectImage = Icon(80).Floating().At(0, 24),
            RibbonImage = Picture(default, 0, 0).Floating(),
            SquareText = Paragraph(Theme.Outlined).Size(160, 50).Anchored(Anchors.Bottom, 0, 8),
        };
        var light = Halo(Color.White.WithAlpha(0.16f), 160).At(0, 24);
        cell.SquareButton = Pressable(Frames[0], Group(light, cell.ObjectImage, cell.SquareText, cell.RibbonImage), cell.PopUpExplain);
        // The frame is the button's own face, so a new frame sprite changes the button itself.
        cell.FrameImage = cell.SquareButton.Face;
        return cell.SquareButton.Node.With(cell);
    }
}
