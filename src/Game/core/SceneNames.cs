/*
 * Keeps scene names as compile-time constants, usable in switch cases; the numeric prefixes are
 * part of the names.
 */
namespace Tessivar.Game;

/// <summary>The names of the six scenes.</summary>
public static class SceneNames
{
    public const string Title = "00.Title";
    public const string Prologue = "Prologue";
    public const string Tutorial = "Tutorial";
    public const string Town = "01.Town";
    public const string Loading = "Loading";
    public const string Dungeon = "02.Dungeon";
}
