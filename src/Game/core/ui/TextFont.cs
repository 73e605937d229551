namespace Tessivar.Game;

/// <summary>A floating number or message.</summary>
public sealed class TextFont : Component
{
    // TODO: the behaviour.
    public float Speed { get; set; }
    public void MonsterFont(float value, FontType type) { }
}
