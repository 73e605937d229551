/*
 * Draws one collection cell from the id it was given, looking up what the player owns again at
 * every redraw. Take stores the id and the table row's picture and position, and Apply then finds
 * the companion by that id and sets the pictures, texts and icons. So Take has to run before
 * Apply, and Apply must run again for a later change in the companion to show.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>One cell of the collection: a hero, a pet, or a lock for one that is still to be found.</summary>
public sealed class Square_Collect : Component
{
    public Info_Collect? Info_Soul { get; set; }
    public Image BGImage { get; set; } = null!;
    public Image CollectionImage { get; set; } = null!;
    public Image LockImage { get; set; } = null!;
    public Label NameText { get; set; } = null!;
    public Label LevelText { get; set; } = null!;
    public Button MyButton { get; set; } = null!;
    public Node LevelIcon { get; set; } = null!;
    public Node NewIcon { get; set; } = null!;
    public Node EquipIcon { get; set; } = null!;

    public int Idx { get; private set; }
    public string Unique_Id { get; private set; } = "";

    /// <summary>Empty for a locked cell.</summary>
    public string Sprite { get; private set; } = "";

    public int Count { get; private set; }

    /// <summary>Gives the cell its hero or pet, or with none locks it.</summary>
    public void Take(ICompanion? companion)
    {
        (Unique_Id, Sprite) = ("", "");
        // A companion whose id has no row is treated like none. On this path Idx, Count and the
        // node's name keep their former values.
        if (companion is null || CompanionRow.Of(companion.Unique_Id) is not { } row)
            return;
        Node.Name = Unique_Id = companion.Unique_Id;
        (Idx, Sprite, Count) = (row.Idx, row.Sprite, (int)companion.CurrentStack);
    }

    public void Apply()
    {
        var companion = Owned.FindCompanion(Unique_Id);
        bool isOpen = companion is not null;
        CollectionImage.Node.Active = LevelIcon.Active = MyButton.Interactable = isOpen;
        LockImage.Node.Active = !isOpen;
        (NewIcon.Active, EquipIcon.Active) = (companion is { New: true }, companion is { IsChosen: true });
        CollectionImage.Sprite = isOpen ? ItemPicture(Sprite) : Hub.UIAtlas.Find("popup_collection_lock");
        BGImage.Sprite = Hub.UIAtlas.Find(companion switch
        {
            MySoul => "memory_character_bg_1",
            MyPet => "pet_background",
            _ => "popup_collection_lock_bg",
        });
        NameText.Text = CompanionRow.Of(Unique_Id) is { } row ? Talk(row.Name) : "";
        LevelText.Text = companion?.LevelText ?? "";
        // Cleared last, because the icon above is set from this flag: the mark shows for this
        // drawing and is gone at the next one.
        companion?.New = false;
    }

    /// <summary>
    /// Hides just the icon, since Apply has already cleared the companion's flag.
    /// </summary>
    public void Check_Sign() => NewIcon.Active = false;

    public void Click()
    {
        Info_Soul?.PopUp_Info(Unique_Id);
        Check_Sign();
        Play(SoundIds.Button);
    }
}
