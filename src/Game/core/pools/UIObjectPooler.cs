namespace Tessivar.Game;

/// <summary>The pools of things laid over the picture: floating texts, health bars, marks and fades.</summary>
public sealed class UIObjectPooler : ObjectPooler
{
    public const string HealthBarTag = "HpBar_Monster";

    public static UIObjectPooler Instance => Singleton<UIObjectPooler>.Instance;

    public List<Pool> Pools { get; set; } = [];

    /// <summary>Fills every pool afresh with its size in copies.</summary>
    public void SetPool()
    {
        poolDictionary = [];
        foreach (var pool in Pools)
        {
            pool.ObjectList.ForEach(member => member.DestroyNow());
            pool.ObjectList.Clear();
            Fill(pool);
        }
    }

    protected override bool StagedAhead => true;

    protected override void OnCreate() => Singleton<UIObjectPooler>.Current = this;

    // A bar's owner keeps it for life and hides it at will, so an inactive bar is not a free one.
    protected override Node Take(Pool pool) => pool.tag == HealthBarTag ? pool.PlusPool() : pool.GetObject();
}
