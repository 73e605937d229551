namespace Tessivar.Game;

/// <summary>A placeholder, which grows the layout by one step on its first frame.</summary>
public sealed class Room_Dummy : Room
{
    protected override void OnFirstFrame()
    {
        if (Manager is not { } manager)
            return;

        InitializePosition();
        CreateTypeCheck();
        RoomCreate(manager.DummyRoom);
        PassageTypeCheck();
        manager.Rooms.Add(this);
    }
}
