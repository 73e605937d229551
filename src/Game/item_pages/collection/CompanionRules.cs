using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>The rules that heroes and pets share in the collection.</summary>
public static class CompanionRules
{
    extension(Item owned)
    {
        public IEnumerable<ICompanion> Companions => owned.MySoul_Info.Concat<ICompanion>(owned.MyPet_Info);

        public ICompanion? FindCompanion(string id) => owned.Companions.FirstOrDefault(companion => companion.Unique_Id == id);
    }

    extension(ICompanion companion)
    {
        public bool IsCollected => companion.CurrentStack > 0 || companion.Level > 1;
        public bool IsChosen => companion.Unique_Id == (companion is MyPet ? SavedHero.Pet_UniqueId : SavedHero.Soul_UniqueId);

        /// <summary>The fragments that the next level takes; null at the top level.</summary>
        public float? LevelCost =>
            CompanionRow.Of(companion.Unique_Id) is { } row && companion.Level < row.TopLevel ? row.Costs[companion.Level] : null;

        public string LevelText => companion.LevelCost is null ? "M" : Numerals.Of(companion.Level);
    }
}
