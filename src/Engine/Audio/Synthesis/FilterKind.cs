namespace Tessivar.Engine;

/// <summary>Which frequencies a <see cref="Partial"/> keeps.</summary>
public enum FilterKind
{
    None,
    Low,
    Band,
    High,
}
