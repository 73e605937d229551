namespace Tessivar.Game;

/// <summary>One row of the red spider's curtain: the strands across its three gaps, from the left.</summary>
public sealed record Web_Horizontal(Node[] Web);
