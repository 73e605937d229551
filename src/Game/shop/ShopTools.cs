using System.Globalization;

namespace Tessivar.Game;

/// <summary>The shorthands that the shops and the event pages share.</summary>
internal static class ShopTools
{
    /// <summary>The category of a reward that is a currency.</summary>
    public const string GoodsCategory = "Goods";

    public static GameManager Hub => GameManager.Instance;
    public static Txt_Data Tables => Txt_Data.Instance;
    public static All_Data Saves => All_Data.Instance;
    public static All_Data.SaveGameData Progress => Saves.m_SaveData;
    public static ItemData Items => ItemData.Instance;
    public static TownSystem Town => Hub.TownSystem ?? throw new InvalidOperationException("Only the town has this page.");

    /// <summary>The last chapter whose wares are on sale.</summary>
    public static int StockedChapter => Math.Max(Progress.LimitChapter, 1);

    public static string Talk(int text) => Tables.DisPlayTalk(text);

    public static string Talk(int text, params object[] values) =>
        KoreanParticles.Fit(string.Format(CultureInfo.InvariantCulture, Talk(text), values));

    /// <summary>What a receipt names: a bundle with its amount, a single thing by its name alone.</summary>
    // The currencies' names in the text table begin with a blank of their own.
    public static string Bundle(int name, int amount) =>
        amount > 1 ? Talk(Texts.Bundle, Talk(name).Trim(), Numerals.Of(amount)) : Talk(name).Trim();

    public static string Shortest(float number) => number.ToString(CultureInfo.InvariantCulture);

    public static Sprite? ItemIcon(string name) => Hub.ItemAtlas.Find(name);

    public static void Play(string sound) => SoundManager.Instance.PlaySound(sound);

    public static void Report(string name) => AnalyticManager.Instance.Get_Message(name);

    public static bool CanPay(string currency, float price) =>
        currency is Currency.Gold or Currency.Terranite && Progress.Balance(currency) >= price;

    /// <summary>Zero for a saved timer that is not running or has run out.</summary>
    public static TimeSpan TimeLeft(string timer) =>
        RealTimer.FromText(timer) - RealTimer.Present is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    /// <summary>Rounded up to whole seconds, since saved moments have no fraction.</summary>
    public static string Countdown(TimeSpan left, string format) =>
        TimeSpan.FromSeconds(Math.Ceiling(left.TotalSeconds)).ToString(format, CultureInfo.InvariantCulture);

    public static void Tell(Node popup, Label label, int text)
    {
        popup.Active = true;
        label.Write(text);
    }
}
