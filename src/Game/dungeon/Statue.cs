namespace Tessivar.Game;

/// <summary>A statue that gives a blessing.</summary>
public sealed class Statue : Component
{
    // TODO: the behaviour.
    public bool Use { get; set; }
    public void EffectOn() { }
}
