/*
 * Builds one slot for each rune that is not consumable and refreshes the counts whenever the tab
 * is switched on. CreateRuneFragments has to run before FirstListRune can find a slot to move,
 * which Rune.RuneEffect asks for after a pick.
 */
namespace Tessivar.Game;

/// <summary>The rune tab of the in-dungeon menu, with the runes gained last in front.</summary>
public sealed class Info_Rune : Component
{
    public const string First = "First";
    public const string Last = "Last";

    public Node SlotTransform { get; set; } = null!;
    public Template RuneFragment { get; set; } = null!;

    /// <summary>In table order, whatever the order on screen.</summary>
    public List<RuneFragment> Slot { get; } = [];

    /// <summary>
    /// Appends without clearing, so a second call would double the slots.
    /// </summary>
    public void CreateRuneFragments()
    {
        foreach (var row in Txt_Data.Instance.Rune.Where(row => !row.Consumable))
        {
            var slot = RuneFragment().Get<RuneFragment>();
            (slot.Unique_Id, slot.Sprite, slot.Color) = (row.Unique_Id, row.Sprite, row.Color);
            Slot.Add(slot);
            SlotTransform.Add(slot.Node);
        }
    }

    public void DisPlayInfo() => Slot.ForEach(slot => slot.DisPlayRuneCount());

    public void FirstListRune(string unique_Id, string turn)
    {
        // Last place is Slot.Count - 1, or 11 with twelve slots, which relies on SlotTransform
        // holding only these nodes. A rune without a slot, such as a consumable one, is passed
        // over.
        if (turn is First or Last)
            Slot.Find(slot => slot.Unique_Id == unique_Id)?.Node.SiblingIndex = turn == First ? 0 : Slot.Count - 1;
    }

    protected override void OnSwitchOn() => DisPlayInfo();
}
