/*
 * Builds the page that sums up a finished run, with gains on the left, loot on the right and a
 * button home below. Build creates a ResultMenu with its loot tiles, and the helpers fill in its
 * remaining labels and nodes as they lay them out. The page starts hidden, and so does every tile.
 */
namespace Tessivar.Content;

/// <summary>The result screen: the title, the experience, the currencies and a tile for everything in the bag.</summary>
public static class ResultScreen
{
    /// <summary>
    /// Thirty-two tiles in eight columns make four rows, which take 4 * 74 = 296 of the panel's 440
    /// in height before gaps and heading.
    /// </summary>
    private const int Columns = 8;
    private const int Tiles = 32;
    private const float TileSize = 74;

    public static ResultMenu Build()
    {
        // The tiles are made here because Loot, called further down, places the ones it finds in
        // page.Slot.
        var page = new ResultMenu { ScaleSizeSpeed = 0.45f, TextAlpaSpeed = 0.06f, Slot = [.. Several(Tiles, _ => Tile())] };
        page.ClearEffect = Rays(Theme.Gold.WithAlpha(0.7f), 620).At(0, 270).Node;
        page.ClearImage = Picture("clear_title").At(0, 276)
            .Holding(page.ClearText = Text(Theme.Title with { Color = Theme.Cream }).Width(430).At(0, -11));
        var panels = Row(20, Gains(page).Width(410), Loot(page)).Size(1160, 440).At(0, -32);
        return Overlay(PageBackdrop(), page.ClearEffect, panels, TownButton(page).At(0, -298), page.ClearImage).Named("Result").Hidden()
            .Add(page);
    }

    private static Node Gains(ResultMenu page) => Panel(
        page.DungeonName = Text(Theme.Heading),
        Experience(page),
        Spacer(),
        Gain(Currency.Gold, page.GoldText = Text(), page.GoldCount = Text(Theme.Price)),
        Gain(Currency.Terranite, page.TerraText = Text(), page.TerraCount = Text(Theme.Price)),
        page.ImmunestoneObject = Gain(Currency.Immunestone, page.ImmunestoneText = Text(), page.ImmunestoneCount = Text(Theme.Price)));

    /// <summary>
    /// The icon is added after the row's labels and then moved to index 0, so that it comes first.
    /// </summary>
    private static Node Gain(string currency, Label name, Label amount) =>
        StatRow(name, amount).Height(54).Do(row => row.Add(Icon(ItemSprite(currency), 36).Node).SiblingIndex = 0);

    private static Node Experience(ResultMenu page)
    {
        var gauge = page.ExpControl = new ExpControl
        {
            LevelCount = Text(Theme.Heading).Left(),
            ExpCount = Text(Theme.Price with { Color = Theme.Green }).Right().Width(Fit),
            LevelUpImage = Text(Texts.LevelGained, Theme.Price).Right().Carrying(new Pulse(0.8f)).Node,
            PlusBar = Gauge(Theme.Green).Height(28),
            CurrentBar = Picture("ui_fill", Fill, Fill).Tinted(Theme.Gold),
        };
        // The gold bar lies inside the green one and takes over its inset, so both fills cover the
        // same stretch and can be compared.
        gauge.CurrentBar.Inset = gauge.PlusBar.Inset;
        return Well(
            Row(gauge.LevelCount, gauge.LevelUpImage),
            gauge.PlusBar.Holding(gauge.CurrentBar),
            Row(page.ExpText = Text(Theme.Quiet).Left(), gauge.ExpCount)).With(gauge);
    }

    /// <summary>
    /// Every tile sits on an empty cell picture of its own size, so a tile that stays hidden leaves
    /// an empty cell and the grid keeps its shape.
    /// </summary>
    private static Node Loot(ResultMenu page) => Panel(
        Text(Texts.RunLoot, Theme.Heading),
        Grid(Columns, new(TileSize, TileSize), 11, page.Slot.Select(tile => Picture("ui_cell_empty", TileSize, TileSize).Holding(tile))));

    private static Result_Item Tile()
    {
        var tile = new Result_Item
        {
            MaterialImage = Icon(56),
            CountText = Text(Theme.Outlined).Right().Width(60).Anchored(Anchors.Bottom, 0, 3),
        };
        // The tile component is added to its own frame node, so FrameTransform shows or hides the
        // frame, icon and count together.
        tile.FrameTransform = Picture("ui_cell_normal", TileSize, TileSize).Holding(tile.MaterialImage, tile.CountText).Hidden().Node;
        return tile.FrameTransform.Add(tile);
    }

    private static Button TownButton(ResultMenu page)
    {
        var button = page.BackTownButton = PrimaryButton(Texts.HomeTab, page.GoTown).Width(300).Undimmed().OnKey(Key.Enter);
        (page.BackTownText, page.BackTownImage) = (button.Caption, button.Face);
        // This takes the button's last child to be the key's cap, so nothing may add a child
        // between OnKey and this line. The cap then shows just while the button can be pressed.
        var cap = button.Node.Children[^1];
        return button.Carrying(new EveryFrame(() => cap.Active = button.Interactable));
    }
}
