namespace Tessivar.Engine;

/// <summary>
/// Keeps a class, and the classes inside it, out of what <see cref="WarmUp.Code"/> compiles: compiling it would load a library that
/// the game needs only now and then, and that would then take room in every sitting.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class NotCompiledAheadAttribute : Attribute;
