namespace Tessivar.Game;

/// <summary>Marks a row property that the table does not fill.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NoColumnAttribute : Attribute;
