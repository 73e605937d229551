/*
 * Pairs the name of a receiving method with its argument, and keeps the answers whose argument is
 * fixed ready-made. As a record it compares by value, so an answer built elsewhere with the same
 * two strings equals the one here.
 */
namespace Tessivar.Services;

/// <summary>A message from the phone plugin: the name of the method that takes it, and its one argument.</summary>
public sealed record PluginAnswer(string Message, string Argument = "")
{
    public static readonly PluginAnswer Started = new("All_PlugIn_Init");
    /// <summary>
    /// This must stand above the fields that copy it using "with": static fields are set in the
    /// order of the text, and a copy of one not yet set would throw.
    /// </summary>
    public static readonly PluginAnswer AdShown = new("Admob_Receive_Callback", "Show_Success");
    public static readonly PluginAnswer AdFailed = AdShown with { Argument = "Show_Failed" };
    public static readonly PluginAnswer AdRewarded = AdShown with { Argument = "OnReward" };
    public static readonly PluginAnswer NoAdReady = new("Admob_Need_ReFill_Time");
    public static readonly PluginAnswer SignedIn = new("Get_Login", "Successed");
    public static readonly PluginAnswer SignInRefused = SignedIn with { Argument = "Failed" };
    public static readonly PluginAnswer Saved = new("Trans_Data_Result_Save");
    public static readonly PluginAnswer SaveFailed = new("Trans_Data_Result_Save_Failed");
    public static readonly PluginAnswer SaveSlotUnreadable = new("Trans_Data_Result_Save_Load_Failed");
    public static readonly PluginAnswer LoadFailed = new("Trans_Data_Result_Load_Failed");

    public static PluginAnswer Loaded(string snapshot) => new("Trans_Data_Result_Load", snapshot);
}
