namespace Tessivar.Game;

/// <summary>The menu's rune tab.</summary>
public sealed class Info_Rune : Component
{
    // TODO: the behaviour.
    public void CreateRuneFragments() { }
    public void FirstListRune(string rune, string place) { }
}
