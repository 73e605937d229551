namespace Tessivar.Game;

/// <summary>Moments on the game clock, as text: what the saved record and its backend twin share.</summary>
public abstract class TimerFields
{
    public string ResetTimer { get; set; } = "";
    public string NextDayTime { get; set; } = "";

    /// <summary>When the next immunestone is granted.</summary>
    public string AutoRewardTime { get; set; } = "";

    /// <summary>The end of the cooldown of each store row that is paid for by an advert, in table order.</summary>
    public List<string> RewardStoreTime { get; set; } = [];

    /// <summary>Advert rewards left today: terranite, immunestone, gold.</summary>
    public List<int> RewardStoreCount { get; set; } = [];

    public string ADRewardTime { get; set; } = "";
    public string FreeRewardTime { get; set; } = "";

    /// <summary>An experience book is running.</summary>
    public bool Exp_Up { get; set; }

    public string Exp_Up_Sprite { get; set; } = "";
    public string Exp_Up_Time { get; set; } = "";
}
