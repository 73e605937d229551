namespace Tessivar.Game;

/// <summary>Lets an animation event end an effect.</summary>
public sealed class Effect_Timer : Component
{
    public void Delete() => Node.Active = false;
}
