namespace Tessivar.Game;

/// <summary>Plays an effect by its id each time its node is shown.</summary>
public sealed class PlaySound_Active : Component
{
    public string Unique_Id { get; set; } = "";

    protected override void OnSwitchOn() => SoundManager.Instance.PlaySound(Unique_Id);
}
