namespace Tessivar.Workbench;

/// <summary>By keys alone each hero runs, climbs, rolls, fights and suffers, and is never left unable to move.</summary>
public sealed class HeroesScenario : Scenario
{
    public override string Name => "heroes";

    public override void Play(Driver game)
    {
        foreach (string hero in HeroIds.All)
        {
            game.StartCore();
            var drill = new HeroDrill(game, hero);
            drill.Roll();
            drill.Combo();
            drill.ClimbPlatform();
            drill.JumpAttack();
            drill.KillSlime();
            drill.SufferCrowdControl();
            if (hero == HeroIds.Marsen)
            {
                drill.DieAndRise();
                continue;
            }
            drill.UseSkills();
            drill.ChangeBack();
        }
    }
}
