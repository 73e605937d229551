namespace Tessivar.Engine;

/// <summary>How a body is moved.</summary>
public enum BodyKind
{
    /// <summary>Falls, and is stopped by solid colliders.</summary>
    Dynamic,

    /// <summary>Follows its velocity through everything.</summary>
    Kinematic,

    /// <summary>Has no velocity.</summary>
    Static,
}
