namespace Tessivar.Game;

/// <summary>Ends a falling thing in a cloud of dust when it reaches the room's lowest floor.</summary>
public sealed class FloorShatter : Component
{
    protected override void OnFrame()
    {
        float floor = RoomLimits.Current.Bottom;
        if (Position.Y > floor)
            return;

        MonsterObjectPooler.Instance.Show(PoolTags.PublicDropEffect, new Vec2(Position.X, floor))?.LocalScale = Vec3.One;
        SoundManager.Instance.PlaySound(SoundIds.StoneHit1);
        Node.Active = false;
    }
}
