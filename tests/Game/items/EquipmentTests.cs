/*
 * Checks a piece of equipment from its making to its decomposing: rank, enchant lines, sockets,
 * reinforcing, runes and copying. Make adds a piece and also sets it as the target, which calls
 * without an id, such as EquipmentReinForce_Up, then act on. Tests of the rank draw put a
 * FirstRoll into Rng.Rules just before the piece is made, since it fixes only the next draw.
 */
namespace Tessivar.Tests;

public sealed class EquipmentTests : ItemTest
{
    private const string Pickaxe = "Pickaxe_Iron_01";

    [Theory]
    [InlineData(Pickaxe, Rank.Normal, 0, "Lock Lock Lock Lock")]
    [InlineData(Pickaxe, Rank.Epic, 3, "Non Non Non Lock")]
    [InlineData(ItemIds.Runestone, Rank.Rare, 3, "Break Break Break Break")]
    public void TheRankDecidesTheLinesAndTheSockets(string rowId, Rank rank, int lines, string sockets)
    {
        // Each case expects four socket entries whatever the number of lines, so the joined string
        // checks their count and order as well as their states.
        var item = Make(rowId, rank);

        Assert.Equal((lines, sockets), (item.EnchantUnique_Id.Count, string.Join(' ', item.SocketUnique_Id)));
    }

    [Theory]
    [InlineData(-1, Rank.Normal)]
    [InlineData(0, Rank.Advanced)]
    public void ARollEqualToAThresholdFallsToTheNextRank(int offset, Rank expected)
    {
        // The threshold is exclusive: a roll one below it is still Normal, while the threshold
        // itself already counts as Advanced.
        int roll = Tables.Equipment.ById(Pickaxe)!.Tier_Percentage[0] + offset;
        Rng.Rules = new FirstRoll(roll);

        Assert.Equal((int)expected, Make(Pickaxe, Rank.Random).Rank);
    }

    // A bundle's thresholds that leave the top of the roll to no rank.
    [Theory]
    [InlineData(39_999, (int)Rank.Normal)]
    [InlineData(40_000, (int)Rank.Advanced)]
    [InlineData(98_999, (int)Rank.Legendary)]
    [InlineData(99_000, -1)]
    public void ABundlesPieceTakesTheRankThatItsShopThresholdsDrawAndNoneAboveThem(int roll, int rank)
    {
        int at = Tables.Equipment.FindIndex(row => row.Unique_Id == Pickaxe);
        // Thresholds are cumulative. 39,999 is below the first, so Normal; 98,999 has passed the
        // fourth but not the fifth, so Legendary; 99,000 is below none, which the case writes as
        // -1.
        Tables.Equipment[at] = Tables.Equipment[at] with { Shop_Percentage = [40_000, 72_000, 91_000, 98_500, 99_000] };
        int held = Owned.MyEquipment_Info.Count;
        Rng.Rules = new FirstRoll(roll);

        bool given = Items.Add_BundleEquipment(Pickaxe, save: false);

        Assert.Equal((rank >= 0, rank >= 0 ? held + 1 : held), (given, Owned.MyEquipment_Info.Count));
        if (given)
            Assert.Equal(rank, Owned.MyEquipment_Info[^1].Rank);
    }

    [Fact]
    public void ReinforcingAWornItemStopsAtTheLastLevelAndLeavesItWornOnDisk()
    {
        var item = Make(Pickaxe);
        Items.Equip(item.Unique_Id, save: true);
        // This runs once more than there are levels, so the last call asks for a level beyond the
        // table.
        for (int i = 0; i <= Tables.Reinforce.Count; i++)
            Items.EquipmentReinForce_Up();

        Game.StartCore();

        // The item is looked up by id because the restart loads its own records. Weapon_Power can
        // match only if the loaded item is still worn.
        Assert.Equal(Tables.Reinforce.Count, Items.FindEquipment(item.Unique_Id)!.ReinforceCount);
        Assert.Equal(item.MainStat * (1 + Tables.Reinforce[^1].Up_Stat_Weapon / 100), Saves.Weapon_Power, precision: 3);
    }

    [Fact]
    public void ASocketOpensOnlyForItsOwnKeyAndItsJewelStopsAtTwentyUpgrades()
    {
        var item = Make(Pickaxe, Rank.Advanced);
        // One key opens socket 2; the other must survive both refused attempts.
        Items.Add_Important("Socket_Key_02", 2, save: true);

        Assert.False(Items.UnLock_Socket(1));
        Assert.True(Items.UnLock_Socket(2));
        Items.InputSocket(2, "Jewel_Ruby");
        for (int i = 0; i < 25; i++)
            Items.UpgradeSocket(2);
        Assert.False(Items.UnLock_Socket(2), "a second press must not spend a key on an open socket");

        Assert.Equal(("Power", 20, 2), (item.SocketUnique_Id[2], item.SocketUpgrade[2], item.SocketCount));
        Assert.Equal(1, Items.CountOf("Socket_Key_02"));
    }

    [Fact]
    public void ARunestoneWithMoreOfARuneThanCountsLeavesNoDebt()
    {
        var stone = Make(ItemIds.Runestone);
        // Taking the stone off must remove no more than wearing it added. Adding a capped count
        // but subtracting all five would end below zero.
        stone.EnchantUnique_Id = [.. Enumerable.Repeat("Resurrection", 5)];

        Items.Equip(stone.Unique_Id, save: true);
        Items.UnEquip();

        Assert.Equal(0, Saves.Rune_Resurrection);
    }

    [Fact]
    public void DecomposingAWornItemTakesItOffAndPaysItsRow()
    {
        var relic = Make("Relic_01");
        Items.Equip(relic.Unique_Id, save: true);
        double terranite = Saves.m_SaveData.Terranite;

        Items.Decomposition(relic.Unique_Id);

        Assert.Equal(("", 0f), (Saves.m_Character.Relic_UniqueId, Saves.Equip_FixedHp));
        // The row lists mercury first and terranite second. Mercury is compared as a total,
        // terranite as a gain.
        Assert.Equal(relic.Row!.Decomposition_Amount, [Items.CountOf(ItemIds.Mercury), (int)(Saves.m_SaveData.Terranite - terranite)]);
    }

    [Fact]
    public void ATwinCarriesEveryFieldAndSharesNoList()
    {
        var item = Make(Pickaxe, Rank.Legendary);
        var twin = Owned.Deserialize_MyEquipment()[^1];
        var copy = new MyEquipment();
        copy.Copy(twin);
        // Clearing the twin's list exposes sharing either way: the owned item would lose its four
        // tiers, or the copy's JSON would differ.
        twin.EnchantTier.Clear();

        Assert.Equal(4, item.EnchantTier.Count);
        Assert.Equal(SaveFile.ToJson(item), SaveFile.ToJson(copy));
    }

    /// <summary>
    /// Returns the given roll once, ignoring the asked range, then hands later draws to the base
    /// source.
    /// </summary>
    private sealed class FirstRoll(int roll) : RandomSource(0)
    {
        private bool used;

        public override int Range(int min, int max)
        {
            int result = used ? base.Range(min, max) : roll;
            used = true;
            return result;
        }
    }
}
