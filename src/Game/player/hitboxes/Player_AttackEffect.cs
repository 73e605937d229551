namespace Tessivar.Game;

/// <summary>A hit effect, turned differently every time.</summary>
public sealed class Player_AttackEffect : Player_Effect
{
    protected override void OnSwitchOn()
    {
        Node.Angles = new(0, 0, Rng.Decor.Range(0, 360));
        base.OnSwitchOn();
    }
}
