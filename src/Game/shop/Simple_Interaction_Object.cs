namespace Tessivar.Game;

/// <summary>A thing in the town that opens a page.</summary>
public class Simple_Interaction_Object : Component
{
    // TODO: the behaviour.
    public void Set(bool active) { }
    public void Open_Interaction_Page() { }
}
