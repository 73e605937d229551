namespace Tessivar.Engine;

/// <summary>A node, or something that stands for one, so that builders can take either.</summary>
public interface IHasNode
{
    Node Node { get; }
}
