namespace Tessivar.Game;

/// <summary>A floating number or message.</summary>
public sealed class TextFont : Component
{
    // TODO: the behaviour.
    public float Speed { get; set; }
    public void MonsterFont(float value, FontType type) { }
    public void PlayerFont(string name, float count, FontType type) { }
    public void PlayerFont_Message(string message, int type) { }
}
