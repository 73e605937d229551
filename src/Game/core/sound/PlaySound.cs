namespace Tessivar.Game;

/// <summary>Plays a numbered effect each time its node is shown.</summary>
public sealed class PlaySound : Component
{
    /// <summary>One of <see cref="SoundSlots"/>.</summary>
    public int Array { get; set; }

    protected override void OnSwitchOn() => SoundManager.Instance.PlaySound(Array);
}
