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

    /// <summary>The latest moment that a trusted clock has shown, which a clock set back does not undo; empty until one has.</summary>
    public string TrustedTime { get; set; } = "";

    /// <summary>
    /// The furthest moment that a trusted clock has shown, one later taken to have been read from a wrong clock included: no day
    /// after it can have been paid. Empty until one has, and in older saves, which go by <see cref="TrustedTime"/>.
    /// </summary>
    public string FurthestTrustedTime { get; set; } = "";

    /// <summary>The midnight of the day whose gifts the last day change paid; empty in older saves, which go by the next day's.</summary>
    public string PaidDay { get; set; } = "";

    /// <summary>
    /// Every day whose gifts have been paid, as spans "yyyy-MM-dd/yyyy-MM-dd" in order; empty in older saves, whose days are taken
    /// to be paid up to <see cref="PaidDay"/> or the day before <see cref="NextDayTime"/>.
    /// </summary>
    public List<string> PaidDays { get; set; } = [];
}
