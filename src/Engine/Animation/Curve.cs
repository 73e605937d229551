namespace Tessivar.Engine;

/// <summary>A number that changes with time.</summary>
public abstract class Curve
{
    public abstract float At(float time);
}
