/*
 * Pairs the saved hero with its backend twin, each copied from the other as CharacterFields, a
 * base that does not declare inDate. The three expansions raise a storage size in memory, then
 * pass that property's name to ReportExpansion, which commits it and sends the analytics message.
 */
using System.Text.Json.Serialization;

namespace Tessivar.Game;

public sealed partial class All_Data
{
    /// <summary>The saved hero.</summary>
    public sealed class Character : CharacterFields, IMirroredRecord
    {
        [JsonIgnore] public string inDate { get; set; } = "";

        public void Copy(Character_T t) => RecordCopy.Fields<CharacterFields>(t, this);

        public void Expansion_Equipment(int count)
        {
            InventorySize_Equipment += count;
            ReportExpansion(nameof(InventorySize_Equipment), "gear");
        }

        public void Expansion_Loot(int count)
        {
            InventorySize_Loot += count;
            ReportExpansion(nameof(InventorySize_Loot), "goods");
        }

        public void Expansion_Jewel(int count)
        {
            InventorySize_Jewel += count;
            ReportExpansion(nameof(InventorySize_Jewel), "mine");
        }

        /// <summary>
        /// Call this after the size has been raised, as the commit is handed the property's name
        /// and not its value. The kind is built into the message: "gear" sends
        /// act_shop_expand_gear_use.
        /// </summary>
        private static void ReportExpansion(string size, string kind)
        {
            Instance.Commit(SavePart.Character, size);
            AnalyticManager.Instance.Get_Message($"act_shop_expand_{kind}_use");
        }
    }

    /// <summary>The backend's twin of <see cref="Character"/>.</summary>
    public sealed class Character_T : CharacterFields
    {
        public void Copy(Character t) => RecordCopy.Fields<CharacterFields>(t, this);
    }
}
