namespace Tessivar.Game;

/// <summary>The kinds of quest.</summary>
// TODO: confirm the members.
public enum Quest_Type
{
    Main,
    Sub,
    Daily,
}
