namespace Tessivar.Game;

/// <summary>A spider that lies in the ground, where nothing hurts it, until the hero steps near.</summary>
public sealed class Monster_GroundSpider : MeleeMonster
{
    public void HideState() => Immortal = MyAnimator.IsIn(MonsterStates.Idle);

    protected override void Decide()
    {
        HideState();
        UseSkills();
    }
}
