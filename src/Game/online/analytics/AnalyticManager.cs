namespace Tessivar.Game;

/// <summary>Reports what the player does.</summary>
public sealed class AnalyticManager : CoreObject<AnalyticManager>
{
    // TODO: the behaviour.
    public static Dictionary<string, string> DayParameters() => [];
    public static Dictionary<string, string> LevelParameters() => [];

    public void Get_Message(string send_Name, Dictionary<string, string>? dic = null) { }
}
