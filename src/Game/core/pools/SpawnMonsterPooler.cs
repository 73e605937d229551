namespace Tessivar.Game;

/// <summary>The pools of monsters that are summoned during a fight, by their row ids.</summary>
public sealed class SpawnMonsterPooler : ObjectPooler
{
    public static SpawnMonsterPooler Instance => Singleton<SpawnMonsterPooler>.Instance;

    protected override void OnCreate() => Singleton<SpawnMonsterPooler>.Current = this;
}
