namespace Tessivar.Game;

/// <summary>Marks a row property whose cell must hold a whole number.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WholeNumberAttribute : Attribute
{
    /// <summary>Refuses 2.0 as well as 2.5.</summary>
    public bool Strict { get; init; }
}
