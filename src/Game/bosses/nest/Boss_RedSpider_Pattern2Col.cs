namespace Tessivar.Game;

/// <summary>Notes whether the red spider's last drop touched the hero.</summary>
public sealed class Boss_RedSpider_Pattern2Col : Component
{
    /// <summary>This is the last drop of the series.</summary>
    public bool ThreeAttack { get; set; }

    public bool PlayerHit { get; set; }

    protected override void OnOverlapEnter(Collider other) =>
        PlayerHit |=
            ThreeAttack && other.Tag == Tags.Player && PlayerData.Instance.state is { Immortal_Absolute: false, Immortal_Roll: false };
}
