namespace Tessivar.Services;

/// <summary>The names by which the game calls the phone plugin.</summary>
public static class PluginMethods
{
    public const string Init = "All_PlugIn_Init";
    public const string Analytics = "Analytics_Message";
    public const string ShowAd = "Ad_Show";
    public const string SignIn = "GameLogin";
    public const string Save = "Save_LoginData";
    public const string Load = "Load_LoginData";
}
