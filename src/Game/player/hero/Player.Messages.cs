namespace Tessivar.Game;

public sealed partial class Player
{
    private const float MessagePause = 1;
    private const float NumberRiseSpeed = 1.5f;

    private bool FontSpawn_Message_Once_Switch;

    /// <summary>A number that rises from the hero, after a sign such as "+".</summary>
    public void FontSpawn(string name, float value, FontType type)
    {
        if (TextFont.Spawn(FontPos.Position) is not { } text)
            return;

        text.PlayerFont(name, value, type);
        text.Speed = NumberRiseSpeed;
    }

    /// <summary>A message that stays over the hero's head and moves with him.</summary>
    public void FontSpawn_Message(string message, int type) => TextFont.ShowMessage(message, type, CcPos);

    /// <summary>A message that stays where it appears. A second one within a second is dropped.</summary>
    public void FontSpawn_Message_Once(string message, int type)
    {
        if (FontSpawn_Message_Once_Switch || TextFont.Spawn(CcPos.Position) is not { } text)
            return;

        text.PlayerFont_Message(message, type);
        text.Speed = 0;
        FontSpawn_Message_Once_Switch = true;
        CallAfter(MessagePause, () => FontSpawn_Message_Once_Switch = false);
    }
}
