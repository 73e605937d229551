namespace Tessivar.Engine;

/// <summary>The way in which an image appears as its fill amount grows. The turning ones start at the top.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}
