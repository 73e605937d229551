namespace Tessivar.Game;

/// <summary>Names the column of a row property that is not called after it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColumnAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
