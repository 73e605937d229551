using System.Globalization;

namespace Tessivar.Game;

/// <summary>What every item page reads, and the few ways in which they all write to their widgets.</summary>
internal static class ItemPageTools
{
    /// <summary>The colour of a price or of a present value within a text.</summary>
    public const string Amber = "FFD200";

    /// <summary>The colour of a key's name or of a value still to come.</summary>
    public const string Azure = "55D3FF";

    public static ItemData Items => ItemData.Instance;
    public static Item Owned => Items.saveData;
    public static Txt_Data Tables => Txt_Data.Instance;
    public static GameManager Hub => GameManager.Instance;
    public static All_Data Saves => All_Data.Instance;
    public static All_Data.Character SavedHero => Saves.m_Character;
    public static All_Data.SaveGameData Progress => Saves.m_SaveData;
    public static Info_Storage? StorageWindow => Hub.TownSystem?.Info_Storage;

    public static string Talk(int text) => Tables.DisPlayTalk(text);

    public static string Talk(int format, params object[] values) =>
        KoreanParticles.Fit(string.Format(CultureInfo.InvariantCulture, Talk(format), values));

    public static string Colored(string rgb, string text) => $"<color=#{rgb}>{text}</color>";

    public static Sprite? ItemPicture(string name) => Hub.ItemAtlas.Find(name);

    public static void Play(string sound) => SoundManager.Instance.PlaySound(sound);

    public static void WriteAll(params ReadOnlySpan<(Label Label, int Text)> captions)
    {
        foreach (var (label, text) in captions)
            label.Write(text);
    }

    /// <summary>Shows a notice with a text on it.</summary>
    public static void Tell(Node notice, Label message, int text)
    {
        notice.Active = true;
        message.Write(text);
    }

    /// <summary>With no text the label is emptied and hidden.</summary>
    public static void ShowOrHide(this Label label, string? text) => (label.Text, label.Node.Active) = (text ?? "", text is not null);

    public static void ShowAll(this IEnumerable<Image> images, Sprite? picture)
    {
        foreach (var image in images)
            image.Sprite = picture;
    }

    /// <summary>Takes gold, if there is enough of it.</summary>
    public static bool TryPay(float gold)
    {
        if (Progress.Gold < gold)
            return false;
        Progress.Remove_Goods(Currency.Gold, gold, save: true);
        return true;
    }
}
