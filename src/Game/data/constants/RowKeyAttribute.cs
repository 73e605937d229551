namespace Tessivar.Game;

/// <summary>Names the table row of a constant whose own name is spelled differently.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RowKeyAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
