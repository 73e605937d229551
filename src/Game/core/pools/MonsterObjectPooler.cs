namespace Tessivar.Game;

/// <summary>The pools of the enemies' side: projectiles, warnings and what they drop.</summary>
public sealed class MonsterObjectPooler : ObjectPooler
{
    public static MonsterObjectPooler Instance => Singleton<MonsterObjectPooler>.Instance;

    protected override void OnCreate() => Singleton<MonsterObjectPooler>.Current = this;
}
