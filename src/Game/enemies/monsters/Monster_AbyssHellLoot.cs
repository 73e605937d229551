namespace Tessivar.Game;

/// <summary>A root that burrows along under its thorns, and can be hurt only while it stands.</summary>
public sealed class Monster_AbyssHellLoot : MeleeMonster
{
    public void ImmortalControl() => Immortal = !MyAnimator.IsTagged(EnemyStates.NoMoveTag);

    protected override void Decide()
    {
        ImmortalControl();
        Roam();
    }
}
