namespace Tessivar.Content;

/// <summary>The parts of an item cell, to be handed to its component. The selection frame starts hidden.</summary>
public sealed record Cell(Button Button, Image Frame, Image Icon, Label Count, Node Selection) : IHasNode
{
    public Node Node => Button.Node;
}
