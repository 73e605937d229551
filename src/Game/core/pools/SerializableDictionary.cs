/*
 * Copies its entries into two lists, matched by index, on Flatten and refills itself from them on
 * Restore; later changes to the map do not reach the lists.
 */
namespace Tessivar.Game;

/// <summary>A map that can be flattened into two lists and rebuilt from them.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keys { get; } = [];
    public List<TValue> values { get; } = [];

    public void Flatten()
    {
        keys.Clear();
        values.Clear();
        keys.AddRange(Keys);
        values.AddRange(Values);
    }

    public void Restore()
    {
        // Clearing comes before the count check, so a mismatch leaves the map empty.
        Clear();
        if (keys.Count != values.Count)
        {
            throw new ContentException($"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }
        // A key listed twice makes Add throw.
        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
