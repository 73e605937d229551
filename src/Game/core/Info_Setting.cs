namespace Tessivar.Game;

/// <summary>The settings page.</summary>
public sealed class Info_Setting : Component
{
    // TODO: the behaviour.
    public void Set_Data_Save(bool success) { }
    public void Set_Data_Load(bool success) { }
}
