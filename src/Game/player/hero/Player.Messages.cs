namespace Tessivar.Game;

public sealed partial class Player
{
    private const float MessagePause = 1;
    private const float NumberRiseSpeed = 1.5f;

    private bool FontSpawn_Message_Once_Switch;

    /// <summary>A number that rises from the hero, after a sign such as "+".</summary>
    public void FontSpawn(string name, float value, FontType type) => ShowText(FontPos, NumberRiseSpeed)?.PlayerFont(name, value, type);

    /// <summary>A message that stays over the hero's head and moves with him.</summary>
    public void FontSpawn_Message(string message, int type)
    {
        if (ShowText(CcPos, riseSpeed: 0) is not { } text)
            return;

        text.PlayerFont_Message(message, type);
        text.Node.Get<Trace>().Target = CcPos;
    }

    /// <summary>A message that stays where it appears. A second one within a second is dropped.</summary>
    public void FontSpawn_Message_Once(string message, int type)
    {
        if (FontSpawn_Message_Once_Switch || ShowText(CcPos, riseSpeed: 0) is not { } text)
            return;

        text.PlayerFont_Message(message, type);
        FontSpawn_Message_Once_Switch = true;
        CallAfter(MessagePause, () => FontSpawn_Message_Once_Switch = false);
    }

    private static TextFont? ShowText(Node anchor, float riseSpeed)
    {
        if (!All_Data.Instance.m_Option.Log)
            return null;

        var text = UIObjectPooler.Instance.Show(PoolTags.TextFont, anchor.Position)?.Get<TextFont>();
        text?.Speed = riseSpeed;
        return text;
    }
}
