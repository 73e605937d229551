namespace Tessivar.Game;

/// <summary>One of the two artifact and skill buttons.</summary>
public sealed class Button_Artifact : Component
{
    // TODO: the behaviour.
    public void DisplayImage() { }
    public int Num { get; set; }
    public void Click() { }
}
