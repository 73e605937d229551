namespace Tessivar.Game;

/// <summary>Switches its object off after a lifetime, which stands still while the game's time does.</summary>
public sealed class Timer_Second : Component
{
    public float Second { get; set; }
    public float CurrentSecond { get; set; }

    protected override void OnSwitchOn() => CurrentSecond = 0;

    protected override void OnFrame()
    {
        CurrentSecond += GameData.Delta;
        if (CurrentSecond > Second)
            Node.Active = false;
    }
}
