namespace Tessivar.Game;

/// <summary>A cell that shows one reward.</summary>
public sealed class ResultItem : Component
{
    // TODO: the behaviour.
    public void DisPlay_Result(string unique_Id, int count) { }
    public void Display_Equipment() { }
}
