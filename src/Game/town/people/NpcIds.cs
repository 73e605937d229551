/*
 * Gives each character a fixed string key and maps that key to the integer id of the text on its
 * name plate. The keys are compile-time constants that other code compares with a character's
 * unique id, as Object_LayOut does with Khan. A new character needs both a constant and an entry
 * in Names, since indexing the dictionary with an absent key throws.
 */
namespace Tessivar.Game;

/// <summary>The characters' keys in the tables.</summary>
public static class NpcIds
{
    public const string Argos = "Argos";
    public const string Natalia = "Natalia";
    public const string Blacksmith = "Blacksmith";
    public const string EventNpc = "EventNpc";
    public const string Wilhelm = "Wilhelm";
    public const string Luna = "Luna";
    public const string Jade = "Jade";
    public const string Khan = "Khan";
    public const string Sophie = "Sophie";
    public const string Tammy = "Tammy";
    public const string Isolet = "Isolet";

    /// <summary>The text on each character's name plate.</summary>
    public static IReadOnlyDictionary<string, int> Names { get; } = new Dictionary<string, int>
    {
        [Argos] = 393,
        [Natalia] = 221,
        [Blacksmith] = 226,
        [EventNpc] = 675,
        [Wilhelm] = 232,
        [Luna] = 222,
        [Jade] = 227,
        [Khan] = 225,
        [Sophie] = 231,
        [Tammy] = 223,
        [Isolet] = 224,
    };
}
