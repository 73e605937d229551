namespace Tessivar.Content;

/// <summary>The look of the town at dusk.</summary>
public static class TownScenery
{
    public static Node Outside() => MineScenery.Backdrop();

    public static Node Market() => MineScenery.Backdrop();

    public static Node OpenGate() => new("Gate");
}
