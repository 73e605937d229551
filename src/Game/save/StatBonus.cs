/*
 * Finds the float and int properties of All_Data by a name prefix, and reads or writes them by the
 * rest of the name. The constructor binds a getter and a setter for each property once, by
 * reflection, and the indexer then calls those. No value is held here: each access goes to
 * All_Data.Instance as it is at that moment.
 */
using System.Reflection;

namespace Tessivar.Game;

/// <summary>One family of the stat bonus fields of <see cref="All_Data"/>, reached by the keys that the tables use.</summary>
public sealed class StatBonus
{
    private readonly Dictionary<string, Accessor> fields;

    private StatBonus(string prefix)
    {
        // With the prefix "Rune_", a property named "Rune_X" gets the key "X".
        fields = typeof(All_Data).GetProperties()
            .Where(property => property.Name.StartsWith(prefix, StringComparison.Ordinal))
            .ToDictionary(property => property.Name[prefix.Length..], Accessor.Of);
        Keys = [.. fields.Keys];
    }

    public static StatBonus Fixed { get; } = new("Equip_Fixed");
    public static StatBonus Enchant { get; } = new("Enchant_");
    public static StatBonus Rune { get; } = new("Rune_");
    public static StatBonus Socket { get; } = new("Socket_");
    /// <summary>
    /// Must stay below the four, since static initializers run in the order of the text and this
    /// would otherwise hold nulls.
    /// </summary>
    public static IReadOnlyList<StatBonus> Families { get; } = [Fixed, Enchant, Rune, Socket];

    /// <summary>In the order of the fields.</summary>
    public IReadOnlyList<string> Keys { get; }

    /// <summary>A key that names no field reads as 0 and changes nothing.</summary>
    public float this[string key]
    {
        get => fields.GetValueOrDefault(key)?.Get(All_Data.Instance) ?? 0;
        set => fields.GetValueOrDefault(key)?.Set(All_Data.Instance, value);
    }

    public bool Has(string key) => fields.ContainsKey(key);

    public void Clear()
    {
        foreach (string key in Keys)
            this[key] = 0;
    }

    private sealed record Accessor(Func<All_Data, float> Get, Action<All_Data, float> Set)
    {
        public static Accessor Of(PropertyInfo property)
        {
            var (getter, setter) = (property.GetMethod!, property.SetMethod!);
            if (property.PropertyType == typeof(float))
                return new(getter.CreateDelegate<Func<All_Data, float>>(), setter.CreateDelegate<Action<All_Data, float>>());

            var get = getter.CreateDelegate<Func<All_Data, int>>();
            var set = setter.CreateDelegate<Action<All_Data, int>>();
            // The cast drops the fraction, so 2.7 is stored as 2.
            return new(data => get(data), (data, value) => set(data, (int)value));
        }
    }
}
