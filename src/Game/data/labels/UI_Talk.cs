namespace Tessivar.Game;

/// <summary>Fills the fixed captions of the town's pages.</summary>
public sealed class UI_Talk : SharedLabels
{
    private const int RandomStore = 280;
    private const int Cancel = 340;
    private const int RandomBox = 132;
    private const int FirstOfStory = 276;
    private const int FirstOfCraft = 287;
    private const int FirstOfQuest = 291;
    private const int FirstOfDungeon = 296;
    private const int FirstOfEquipment = 335;
    private const int FirstOfQuestInfo = 358;
    private const int FirstOfCloud = 116;

    public List<Label> RandomStoreText { get; set; } = [];
    public List<Label> CancelText { get; set; } = [];
    public List<Label> MemoryText { get; set; } = [];

    // A list that is longer than its run of texts takes the next page's: these hold at most 4, 4, 5, 2, 5 and 1 labels.
    public List<Label> StoryText { get; set; } = [];
    public List<Label> CraftText { get; set; } = [];
    public List<Label> QuestText { get; set; } = [];
    public List<Label> DungeonText { get; set; } = [];
    public List<Label> EquipmentInfo { get; set; } = [];
    public List<Label> QuestInfo { get; set; } = [];

    /// <summary>Its two texts now belong to the result screen, so the town leaves it empty.</summary>
    public List<Label> Google_Cloud { get; set; } = [];

    public override void DisPlayText()
    {
        base.DisPlayText();
        TextInput_public(RandomStoreText, RandomStore);
        TextInput_public(CancelText, Cancel);
        TextInput_public(MemoryText, RandomBox);
        TextInput(StoryText, FirstOfStory);
        TextInput(CraftText, FirstOfCraft);
        TextInput(QuestText, FirstOfQuest);
        TextInput(DungeonText, FirstOfDungeon);
        TextInput(EquipmentInfo, FirstOfEquipment);
        TextInput(QuestInfo, FirstOfQuestInfo);
        if (Google_Cloud.Count >= 2)
            TextInput(Google_Cloud.Take(2), FirstOfCloud);
    }
}
