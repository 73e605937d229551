namespace Tessivar.Game;

/// <summary>The random stores' stock and phase: what the saved record and its backend twin share.</summary>
public abstract class StoreFields
{
    /// <summary>The random store is in town during this phase.</summary>
    public bool RandomStore { get; set; }

    public List<int> RandomStoreIdx { get; set; } = [];
    public List<bool> RandomStoreBuy { get; set; } = [];
    public List<int> DungeonStoreIdx { get; set; } = [];
    public List<bool> DungeonStoreBuy { get; set; } = [];
    public string RandomStoreTime { get; set; } = "";
    public int RenewalCount_Ad { get; set; }
    public int RenewalCount_Terra { get; set; }
}
