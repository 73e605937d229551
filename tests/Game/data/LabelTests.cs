/*
 * Checks which table texts a scene load puts into lists of labels, by making each English text its
 * own id in the constructor, so that a label shows the id it was given and one left alone keeps
 * its "-".
 */
namespace Tessivar.Tests;

public sealed class LabelTests : GameTest
{
    public LabelTests()
    {
        for (int id = 0; id < 700; id++)
            Tables.Language.En[id] = $"{id}";
    }

    [Fact]
    public void LabelsGetOneTextOrARunOfThemBeforeTheFirstFrame()
    {
        var pages = new UI_Talk { CloseText = Labels(2), StoryText = Labels(3), Google_Cloud = Labels(1) };
        var numbered = new Translate_Text { Town_Text_List = Labels(Translate_Text.TownLabels) };

        Game.Load(() => [new Node("Labels", pages, numbered)]);

        // One text may fill two labels, as 328 does here, while 276 to 278 run on over three.
        Assert.Equal("328 328 276 277 278 -", Shown([.. pages.CloseText, .. pages.StoryText, .. pages.Google_Cloud]));
        Assert.Equal(
            "139 139 139 363 363 363 247 248 249 189 328 328 456 455 3 458 459 466 465 340 172 - - - - - - 616 668 668 668 -",
            Shown(numbered.Town_Text_List));
    }

    private static List<Label> Labels(int count) => [.. Enumerable.Range(0, count).Select(_ => new Label { Text = "-" })];

    private static string Shown(List<Label> labels) => string.Join(' ', labels.Select(label => label.Text));
}
