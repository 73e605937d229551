/*
 * Maps a category to one of three stack lists in the player's items, and finds in it the first
 * stack with a given id.
 */
namespace Tessivar.Game;

/// <summary>Finds the player's stacks by the category that a page shows.</summary>
public static class StackLists
{
    extension(Item owned)
    {
        public IEnumerable<StackFields> StacksOf(string category) => category switch
        {
            ItemCategory.Loot => owned.MyLoot_Info,
            ItemCategory.Jewel => owned.MyJewel_Info,
            ItemCategory.Important => owned.MyImportant_Info,
            _ => [],
        };

        // Null for an unknown category, whose list is empty, or an id not held.
        public StackFields? FindStack(string category, string ownedId) =>
            owned.StacksOf(category).FirstOrDefault(stack => stack.Unique_Id == ownedId);
    }
}
