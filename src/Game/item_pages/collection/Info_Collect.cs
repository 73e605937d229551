/*
 * Makes a cell for each row of the hero and pet tables on creation, then deals the collected
 * companions out to them whenever the window is switched on. ApplyCollectionSquare assigns
 * companions to cells, and Setting draws the cells and saves. The popup calls
 * ApplyCollectionSquare again after a hero or pet is chosen.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>The collection: a cell for every hero and every pet, of which the first show those that the player has found.</summary>
public sealed class Info_Collect : Component
{
    public Label HeroText { get; set; } = null!;
    public Label PetText { get; set; } = null!;
    public Collection_PopUp Collection_PopUp { get; set; } = null!;
    public Template Square_Collect { get; set; } = null!;
    public Node Slot_Hero { get; set; } = null!;
    public Node Slot_Pet { get; set; } = null!;
    public List<Square_Collect> HeroList { get; } = [];
    public List<Square_Collect> PetList { get; } = [];

    /// <summary>
    /// Run it once, since AddRange would append a second set of cells.
    /// </summary>
    public void CreateCollectionSquare()
    {
        HeroList.AddRange(Tables.MemorySoul.Select(_ => NewCell(Slot_Hero)));
        PetList.AddRange(Tables.Pet.Select(_ => NewCell(Slot_Pet)));
    }

    public void ApplyCollectionSquare()
    {
        Deal(HeroList, Owned.MySoul_Info);
        Deal(PetList, Owned.MyPet_Info);
        Setting();
    }

    /// <summary>Drawing a cell marks its companion as seen, so the item file is written afterwards.</summary>
    public void Setting()
    {
        foreach (var cell in HeroList.Concat(PetList))
            cell.Apply();
        // One save after the loop covers the marks of all the cells.
        Items.Save();
    }

    /// <summary>
    /// The id's part before the first underscore becomes the type, so "Pet_3" gives "Pet". Both
    /// values must be set before the node is switched on, because that is when the popup fills
    /// itself.
    /// </summary>
    public void PopUp_Info(string unique_Id)
    {
        (Collection_PopUp.Type, Collection_PopUp.Unique_Id) = (unique_Id.Split('_')[0], unique_Id);
        Collection_PopUp.Node.Active = true;
    }

    protected override void OnCreate() => CreateCollectionSquare();

    protected override void OnSwitchOn() => ApplyCollectionSquare();

    protected override void OnFirstFrame() => WriteAll((HeroText, Texts.Heroes), (PetText, Texts.Pets));

    private static void Deal(List<Square_Collect> cells, IEnumerable<ICompanion> companions)
    {
        // Leaving out the uncollected closes the gaps. With two collected and five cells, the last
        // three take null, which replaces whatever they held before.
        List<ICompanion> collected = [.. companions.Where(companion => companion.IsCollected)];
        foreach (var (position, cell) in cells.Index())
            cell.Take(collected.ElementAtOrDefault(position));
    }

    private Square_Collect NewCell(Node parent)
    {
        var cell = parent.Add(Square_Collect()).Get<Square_Collect>();
        cell.Info_Soul = this;
        return cell;
    }
}
