namespace Tessivar.Engine;

/// <summary>The layers that the engine itself knows. A game names the others, up to <see cref="Count"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;
    public const int Count = 32;
}
