namespace Tessivar.Game;

public abstract partial class Enemy
{
    /// <summary>Drop chances are out of this.</summary>
    public const int ChanceScale = 100_000;

    private const float DropScatter = 0.2f;
    private const float HeapSpread = 2;

    public int Gold { get; set; }
    public int Gold_Chance { get; set; }

    /// <summary>By drop entry, as are the amounts and the rising thresholds; "-" drops nothing.</summary>
    public IReadOnlyList<string> Item_Material { get; set; } = ["-"];

    public IReadOnlyList<int> Item_Material_Amount { get; set; } = [0];
    public IReadOnlyList<int> Material_Chance { get; set; } = [ChanceScale];

    public void GoldDrop()
    {
        (int roll, Vec2 point) = RollDrop();
        if (roll < Gold_Chance)
            Goods.Spawn<DropGold>(PoolTags.Gold, Node, point, spread: 0)?.Price = Gold;
    }

    public void ItemDrop()
    {
        (int roll, Vec2 point) = RollDrop();
        int entry = DropEntry(Math.Min(roll + PlayerData.Instance.Ap.TotalLootUp, ChanceScale - 1));
        int amount = Item_Material_Amount[entry];
        for (int i = 0; i < amount; i++)
            Goods.Spawn<DropItem>(PoolTags.DropItem, Node, point, amount == 1 ? 0 : HeapSpread)?.InitializeInfo(Item_Material[entry], 1);
    }

    /// <summary>The first entry whose threshold lies above the roll; the first of all when none does.</summary>
    private int DropEntry(int roll)
    {
        for (int i = 0; i < Material_Chance.Count; i++)
        {
            if (roll < Material_Chance[i])
                return i;
        }

        return 0;
    }

    private (int Roll, Vec2 Point) RollDrop() =>
        (Rng.Rules.Range(0, ChanceScale), GoldPos.Position.XY + Vec2.One * Rng.Rules.Range(-DropScatter, DropScatter));
}
