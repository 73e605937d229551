namespace Tessivar.Content;

/// <summary>Lets a pooled thing that is dropped from above the room fall through its ceiling.</summary>
public sealed class ThroughCeiling : Component
{
    protected override void OnSwitchOn()
    {
        if (GameManager.Instance.Player?.RoomData?.Node.FindChild(RoomTerrain.CeilingName) is { } ceiling)
            Physics.Ignore(Node.Get<Collider>(), ceiling.Get<Collider>());
    }
}
