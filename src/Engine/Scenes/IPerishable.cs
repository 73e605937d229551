namespace Tessivar.Engine;

/// <summary>Something that can be destroyed while others still hold it.</summary>
public interface IPerishable
{
    bool IsDestroyed { get; }
}
