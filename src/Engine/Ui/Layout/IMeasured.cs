namespace Tessivar.Engine;

/// <summary>A component that knows how much room the content of its box needs.</summary>
internal interface IMeasured
{
    /// <summary>Heights are asked for once the box has its width.</summary>
    float Measure(Axis axis);
}
