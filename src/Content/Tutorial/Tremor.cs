namespace Tessivar.Content;

/// <summary>Shakes the picture and rumbles for as long as the earthquake lasts.</summary>
public sealed class Tremor(Camera world, Camera screen) : Component
{
    private const float RumbleSeconds = 1;

    private float untilNext;

    protected override void OnLateFrame()
    {
        if (!GameData.Instance.EarthQuake)
            return;

        // The talk box is then drawn by the screen's camera, and finds the hero only if the two stand whole units apart.
        screen.Position = world.Position;
        if ((untilNext -= Time.Delta) > 0)
            return;

        untilNext = RumbleSeconds;
        GameManager.Instance.CameraShake?.Shake(0.2f, RumbleSeconds);
        SoundManager.Instance.PlaySound(SoundIds.Rumble);
    }
}
