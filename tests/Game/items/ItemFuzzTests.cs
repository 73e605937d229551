/*
 * Applies thousands of random item operations and after each one compares the running stat totals
 * with totals rebuilt from what is worn. Contributions does the rebuilding and
 * AssertBonusesMatchWhatIsWorn the comparing, so a bonus added twice or not taken off shows at the
 * step that caused it. Every hundredth step also restarts the core, to prove that the saved state
 * equals the one in memory.
 */
namespace Tessivar.Tests;

public sealed class ItemFuzzTests : ItemTest
{
    private const int Operations = 4000;
    private const int MostEquipment = 14;

    /// <summary>
    /// The fixed seed repeats the same choices on each run. Adding a draw or reordering the
    /// operations changes the sequence after it.
    /// </summary>
    private readonly Random random = new(7);

    [Fact]
    public void AfterAnyOperationTheBonusesAreThoseOfWhatIsWorn()
    {
        // Each entry is equally likely, so listing Equip twice gives it 2 chances in 20. It passes
        // an empty id when the target is already worn. Amounts to remove may exceed what is held,
        // on purpose.
        Action[] operations =
        [
            () => Items.Add_Equipment(Any(Tables.Equipment).Unique_Id, Rank.Random, save: true),
            () => Items.Add_Equipment(Any(Tables.Equipment).Unique_Id, Rank.Legendary, save: true),
            () => Items.Add_Runestone(Rank.Random, save: true),
            () => Items.Equip(Items.TargetEquipment is { IsWorn: false } item ? item.Unique_Id : "", save: true),
            () => Items.Equip(Items.TargetEquipment is { IsWorn: false } item ? item.Unique_Id : "", save: true),
            () => Items.UnEquip(),
            () => Items.EquipmentReinForce_Up(),
            () => Items.EquipmentReinForce_Down(),
            () => Items.InputSocket(random.Next(4), Any(Tables.Socket).JewelUnique_Id),
            () => Items.UpgradeSocket(random.Next(4)),
            () => Items.Clear_Socket(random.Next(4)),
            () => Items.UnLock_Socket(random.Next(4)),
            () => Items.Add_Important(Any(ItemIds.SocketKeys), 1, save: true),
            () => Items.ReSetting_Enchant(),
            () => Items.ReSetting_Enchant_OneLine(random.Next(4)),
            () => Items.ReSetting_Rank(),
            () => Items.Add_Material(Any(Tables.Material).Unique_Id, random.Next(150), decomposition: false, save: true),
            () => Items.Remove_Material(Any(Tables.Material).Unique_Id, random.Next(300), save: true),
            () => Items.Remove_Material_Idx(Any(OwnedIds()), random.Next(150)),
            ChangePet,
        ];

        for (int done = 1; done <= Operations; done++)
        {
            // The target is chosen first because many operations act on it without taking an id.
            Items.TargetItemUniqueId = Any(Owned.MyEquipment_Info).Unique_Id;
            // Above the limit the step decomposes instead of drawing an operation, which keeps the
            // list short and brings worn pieces to decomposing too.
            if (Owned.MyEquipment_Info.Count > MostEquipment)
                Items.Decomposition(Items.TargetItemUniqueId);
            else
                Any(operations)();
            if (done % 100 == 0)
                RestartWithoutQuitting();

            AssertBonusesMatchWhatIsWorn();
            AssertNumbersAreUnique();
            Assert.All(Stacks(), stack => Assert.True(stack.CurrentStack > 0));
        }
        Game.FailOnFaults();
    }

    private static void AssertBonusesMatchWhatIsWorn()
    {
        // A lookup gives an empty sequence for an absent key, so a stat that nothing worn feeds
        // must be back at zero.
        var expected = Contributions().ToLookup(entry => (entry.Family, entry.Key), entry => entry.Amount);
        // Runes are left to the next loop because their total is capped: five worn with a maximum
        // of three must read three.
        foreach (var family in StatBonus.Families.Except([StatBonus.Rune]))
            Assert.All(family.Keys, key => Assert.Equal(expected[(family, key)].Sum(), family[key], tolerance: 1e-4));
        foreach (string rune in StatBonus.Rune.Keys)
            Assert.Equal(Math.Min(expected[(StatBonus.Rune, rune)].Sum(), FixedData.Instance.Rune_value.MaxCount(rune)),
                StatBonus.Rune[rune]);

        Assert.Equal(MainStatOf(ItemCategory.Pickaxe), Saves.Weapon_Power);
        Assert.Equal(MainStatOf(ItemCategory.Armor), Saves.Armor_Defence);
        Assert.Equal((int)MainStatOf(ItemCategory.Bag) + FixedData.Instance.Basic_value.Basic_DungeonInventory, Saves.Bag_Storage);
        Assert.Equal(Items.FindPet(Saves.m_Character.Pet_UniqueId)?.MagnetValue ?? 0, Stats.Magnet);
    }

    private static float MainStatOf(string category) => EquipmentSlot.For(category)!.Worn?.TotalStat ?? 0;

    /// <summary>
    /// Yields one entry for each bonus source, going by the pet and the items alone and never by
    /// the stored totals, so that the comparison stays independent.
    /// </summary>
    private static IEnumerable<(StatBonus Family, string Key, double Amount)> Contributions()
    {
        // Percentages count as fractions: 5 with the unit "%" becomes 0.05.
        static double Factor(string unit) => unit == "%" ? 0.01 : 1;

        if (Items.FindPet(Saves.m_Character.Pet_UniqueId) is { } pet)
            yield return (StatBonus.Fixed, pet.Prefix_Category, pet.Prefix_Value);
        foreach (var item in Owned.MyEquipment_Info.Where(item => item.IsWorn))
        {
            yield return (StatBonus.Fixed, item.Row!.Prefix_Category, item.Row!.Prefix_Value);
            foreach (var (i, id) in item.EnchantUnique_Id.Index())
            {
                // Tier and Value run in parallel, so the position of the item's tier picks the
                // amount. A runestone's line counts as one rune instead.
                var line = Tables.Enchant.ById(id)!;
                yield return item.IsRunestone
                    ? (StatBonus.Rune, id, 1)
                    : (StatBonus.Enchant, id, line.Value[line.Tier.IndexOf(item.EnchantTier[i])] * Factor(line.Unit));
            }
            // Index comes before Where so that i stays the socket's own number, which
            // SocketUpgrade needs. A lone jewel in socket 2 must give 2, not 0.
            foreach (var (i, id) in item.SocketUnique_Id.Index().Where(slot => SocketState.IsJewel(slot.Item)))
            {
                var jewel = Tables.Socket.ById(id)!;
                // The first value is the base and the second is added per upgrade: 10 and 2 with
                // three upgrades make 16, or 0.16 for a percentage.
                yield return (StatBonus.Socket, id, (jewel.Value[0] + jewel.Value[1] * item.SocketUpgrade[i]) * Factor(jewel.Unit));
            }
        }
    }

    private void ChangePet()
    {
        Items.UnEquip_Pet(Saves.m_Character.Pet_UniqueId, save: false);
        Items.Equip_Pet(Any(Tables.Pet).Unique_Id, save: true);
    }

    // Every operation has saved by itself, so a killed process loses nothing.
    private void RestartWithoutQuitting()
    {
        // The state is read afresh at each call, so the second call sees what the restart loaded.
        string Everything() => SaveFile.ToJson(Owned) + SaveFile.ToJson(Saves.m_Character);

        string before = Everything();
        Game.StartCore();
        Assert.Equal(before, Everything());
    }

    /// <summary>
    /// The list must not be empty, or the index is out of range.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
