namespace Tessivar.Game;

/// <summary>Hides an artifact's effect when the hero leaves the room.</summary>
public sealed class Artifact_Effect : Component
{
    protected override void OnFrame()
    {
        if (!PlayerData.Instance.ArtifactBuff.ArtifactEffect)
            Node.Active = false;
    }
}
