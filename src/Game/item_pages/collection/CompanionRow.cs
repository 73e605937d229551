using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>What the collection needs of a hero's or a pet's table row, in one shape for both.</summary>
/// <param name="Costs">At each level's position, the fragments that it takes to leave that level.</param>
public sealed record CompanionRow(int Idx, string Sprite, int Name, int TopLevel, IReadOnlyList<float> Costs)
{
    public static CompanionRow? Of(string id)
    {
        if (Tables.MemorySoul.ById(id) is { } hero)
            return new(hero.Idx, hero.Sprite, hero.NameIdx, hero.LevelValue.Count, hero.LevelExp);
        return Tables.Pet.ById(id) is { } pet
            ? new(pet.Idx, pet.Sprite, pet.Name, pet.LevelValue.Count, [.. pet.LevelExp.Select(cost => (float)cost)])
            : null;
    }
}
