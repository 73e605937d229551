namespace Tessivar.Game;

/// <summary>Swaps the hero for a scripted stand-in when he touches it.</summary>
public sealed class Natalia : Component
{
    public Node SavingPlayer { get; set; } = null!;

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;

        other.Node.Active = false;
        SavingPlayer.Active = true;
    }
}
