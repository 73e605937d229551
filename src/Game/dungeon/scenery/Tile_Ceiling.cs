namespace Tessivar.Game;

/// <summary>A ceiling that turns solid once the hero has dropped through it.</summary>
public sealed class Tile_Ceiling : Component
{
    private const float OpenSeconds = 2;

    public BoxCollider MyBoxCollider => field ??= Node.Get<BoxCollider>();

    protected override void OnFirstFrame() => CallAfter(OpenSeconds, () => MyBoxCollider.Enabled = true);
}
