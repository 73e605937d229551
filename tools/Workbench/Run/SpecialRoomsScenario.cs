namespace Tessivar.Workbench;

/// <summary>Every special room, statue and trap does its job, and every way to die, revive and leave books the right gains once.</summary>
public sealed class SpecialRoomsScenario : Scenario
{
    public override string Name => "special-rooms";

    public override void Play(Driver game)
    {
        game.StartCore();
        new RoomTour(game).Play();
        new StatueTour(game).Play();
        new TrapTour(game).Play();
        new EndingTour(game).Play();
    }
}
