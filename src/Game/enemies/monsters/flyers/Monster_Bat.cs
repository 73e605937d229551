/*
 * Runs the shared flight, charge and decisions in that order until it dies.
 */
namespace Tessivar.Game;

/// <summary>The mine's bat.</summary>
public sealed class Monster_Bat : FlyingMonster
{
    protected override void OnFrame()
    {
        if (Die)
            return;

        SenseAndFly();
        Charge();
        Decide();
    }
}
