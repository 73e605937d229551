using System.Globalization;

namespace Tessivar.Game;

/// <summary>The one way in which the game reports what the player does.</summary>
public sealed class AnalyticManager : CoreObject<AnalyticManager>
{
    /// <summary>Enemies killed in the tutorial's rooms since the program started.</summary>
    public int enemy_Count { get; private set; }

    /// <summary>The parameters of an event about a dungeon run.</summary>
    public static Dictionary<string, string> RunParameters()
    {
        var character = All_Data.Instance.m_Character;
        return new() { ["hero"] = character.Soul_UniqueId, ["pet"] = character.Pet_UniqueId, ["level"] = Text(character.Level) };
    }

    public static Dictionary<string, string> LevelParameters() => new() { ["level"] = Text(All_Data.Instance.m_Character.Level) };

    public static Dictionary<string, string> DayParameters() => new() { ["day"] = Text(All_Data.Instance.m_Personal_Option.Login_Day) };

    public void Get_Message(string send_Name, Dictionary<string, string>? dic = null) =>
        SDK_JNI.Instance.AppsFlyer_Analytic_Message(send_Name, dic);

    /// <summary>Counts a kill, and sends the event with the count appended to its name.</summary>
    public void Get_Message_For_Tutorial_Enemy(string send_Name, Dictionary<string, string>? dic = null) =>
        Get_Message(send_Name + Text(++enemy_Count), dic);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
