namespace Tessivar.Game;

/// <summary>Marks a row property that holds text ids, so that the content check can follow them.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TextIdAttribute : Attribute;
