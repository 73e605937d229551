namespace Tessivar.Game;

/// <summary>Fills the fixed captions of the dungeon's pages.</summary>
public sealed class UI_Talk_Dungeon : SharedLabels
{
    private const int FirstOfArtifact = 298;
    private const int FirstOfMenu = 300;
    private const int FirstOfResult = 306;

    // A list that is longer than its run of texts takes the next page's: the first two hold at most 2 and 6 labels.
    public List<Label> ArtifactText { get; set; } = [];
    public List<Label> InDungeonText { get; set; } = [];
    public List<Label> ResultText { get; set; } = [];

    public override void DisPlayText()
    {
        base.DisPlayText();
        TextInput(ArtifactText, FirstOfArtifact);
        TextInput(InDungeonText, FirstOfMenu);
        TextInput(ResultText, FirstOfResult);
    }
}
