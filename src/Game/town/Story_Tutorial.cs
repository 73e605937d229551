namespace Tessivar.Game;

/// <summary>The controller of the tutorial.</summary>
public sealed class Story_Tutorial : Component
{
    // TODO: the behaviour.
    public Vec3 WorldPos_To_UIPos(Vec3 position) => position;
}
