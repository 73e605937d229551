namespace Tessivar.Game;

/// <summary>The names by which settings.json turns on the switches of <see cref="GameSet"/>.</summary>
public enum DeveloperSwitch
{
    Screen_Logger,
    Data_Set,
    UnDead,
    Get_Hero,
    Get_Pet,
    Get_Resources,
    Get_Equipment,
    Immunestone_Set,
    Resurrection_Stone_Set,
    Hero_Change_Set,
    Keyboard_Set,
    Push_Data_Renewal,
    JsonConvert,
}
