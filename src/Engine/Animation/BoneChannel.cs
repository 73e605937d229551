namespace Tessivar.Engine;

/// <summary>What an animation can change about a bone. Every value is a difference from the rest pose.</summary>
public enum BoneChannel
{
    X,
    Y,

    /// <summary>Degrees, counter-clockwise.</summary>
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
}
