namespace Tessivar.Game;

/// <summary>What the important items' table can say that using one does.</summary>
public static class ItemEffects
{
    public const string ExpUp = "Exp_Up";
    public const string Material = "Get_Material";
    public const string Runestone = "Get_Runestone";
    public const string Soul = "Get_Soul";
    public const string RandomBox = "RandomBox_Open";

    /// <summary>The chapter that an effect such as "ChapterOpen_2" opens; null for any other effect.</summary>
    public static int? ChapterOf(string effect) =>
        effect.Split('_') is ["ChapterOpen", var number, ..] && CsvCell.TryWhole(number, out int chapter) ? chapter : null;
}
