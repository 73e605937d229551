namespace Tessivar.Game;

/// <summary>The pools of the hero's side: hitboxes, and the effects of skills, artifacts and runes.</summary>
public sealed class PlayerObjectPooler : ObjectPooler
{
    public static PlayerObjectPooler Instance => Singleton<PlayerObjectPooler>.Instance;

    protected override bool StagedAhead => true;

    protected override void OnCreate() => Singleton<PlayerObjectPooler>.Current = this;
}
