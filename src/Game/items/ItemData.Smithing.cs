using Table = Tessivar.Game.BackEnd_Server_DB.SendDataType;

namespace Tessivar.Game;

public sealed partial class ItemData
{
    /// <summary>Raises the target item by a level, unless it is at the last.</summary>
    public void EquipmentReinForce_Up()
    {
        if (TargetEquipment is { } item && item.ReinforceCount < Tables.Reinforce.Count)
        {
            SetLevel(item, item.ReinforceCount + 1);
            AnalyticManager.Instance.Get_Message($"act_gear_{item.Category}_upgrade");
        }
        RecomputeAndSave();
        RedrawPopup();
    }

    public void EquipmentReinForce_Down()
    {
        if (TargetEquipment is { } item)
            SetLevel(item, Math.Clamp(item.ReinforceCount - 1, 0, Tables.Reinforce.Count));
        RecomputeAndSave();
        RedrawPopup();
    }

    /// <summary>What an item's main stat comes to at a reinforcement level.</summary>
    public static float StatAtLevel(MyEquipment item, int level) => (Tables.Reinforce.ElementAtOrDefault(level - 1), item.Category) switch
    {
        ({ } row, ItemCategory.Pickaxe) => item.MainStat + item.MainStat * row.Up_Stat_Weapon * 0.01f,
        ({ } row, ItemCategory.Armor) => item.MainStat + item.MainStat * row.Up_Stat_Armor * 0.01f,
        ({ } row, ItemCategory.Bag) => item.MainStat + row.Up_Stat_Bag,
        _ => item.MainStat,
    };

    /// <summary>Draws all the target item's enchant lines anew. A rune stone keeps its runes.</summary>
    public void ReSetting_Enchant()
    {
        if (TargetEquipment is { IsRunestone: false } item)
        {
            Rework(item, CountLines, () =>
            {
                Clear_Enchant(item.Unique_Id);
                Setting_Enchant(item, save: true);
            });
            AnalyticManager.Instance.Get_Message($"act_gear_{item.Category}_enchant");
            RedrawTargetCell();
        }
        RecomputeAndSave();
    }

    public void Clear_Enchant(string unique_Id)
    {
        if (FindEquipment(unique_Id) is { } item)
            (item.EnchantUnique_Id, item.EnchantTier) = ([], []);
    }

    /// <summary>For developers: a new rank and empty sockets; the lines stay.</summary>
    public void ReSetting_Rank()
    {
        if (TargetEquipment is { } item && HasMainStat(item))
        {
            Rework(item, CountJewels, () => Setting_Rank(item, Rank.Random, reset: true));
            RedrawTargetCell();
            RedrawPopup();
            Mirror(Table.Equipment);
        }
        RecomputeAndSave();
    }

    /// <summary>For developers: draws one line anew.</summary>
    public void ReSetting_Enchant_OneLine(int idx)
    {
        if (TargetEquipment is { } item && idx < item.EnchantTier.Count)
        {
            var (id, tier) = DrawEnchantLine();
            Rework(item, CountLines, () => (item.EnchantUnique_Id[idx], item.EnchantTier[idx]) = (id, tier ?? item.EnchantTier[idx]));
            Mirror(Table.Equipment);
            RedrawTargetCell();
        }
        RecomputeAndSave();
    }

    private static bool HasMainStat(MyEquipment item) => item.Category is ItemCategory.Pickaxe or ItemCategory.Armor or ItemCategory.Bag;

    // Only the main stat changes, so a worn item stays in its slot and the saved character never says otherwise.
    private static void SetLevel(MyEquipment item, int level)
    {
        item.ReinforceCount = level;
        item.TotalStat = StatAtLevel(item, level);
        if (item.IsWorn)
        {
            EquipmentSlot.For(item.Category)?.Hold(item);
            Saves.Save(All_Data.SavePart.Character);
        }
        Mirror(Table.Equipment);
    }
}
