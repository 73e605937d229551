namespace Tessivar.Game;

/// <summary>A board that explains the kinds of room, one to a line.</summary>
public sealed class Help_Room : Component
{
    public Image[] RoomImage { get; set; } = [];
    public Label[] RoomName { get; set; } = [];
    public Label[] RoomTalk { get; set; } = [];

    protected override void OnFirstFrame()
    {
        foreach (var (line, row) in Txt_Data.Instance.HelpRoom.Take(RoomImage.Length).Index())
        {
            RoomImage[line].Sprite = GameManager.Instance.UIAtlas.Find(row.Sprite);
            RoomName[line].Write(row.Name);
            RoomTalk[line].Write(row.Talk);
        }
    }
}
