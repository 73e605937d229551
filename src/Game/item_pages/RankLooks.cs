namespace Tessivar.Game;

/// <summary>The frame colour and the name of each rank of equipment.</summary>
public static class RankLooks
{
    private static readonly (Color Frame, int Name)[] Looks =
    [
        (Color.White, Texts.RankNormal),
        (new(0, 1, 0), Texts.RankAdvanced),
        (new(0, 1, 1), Texts.RankRare),
        (new(1, 0, 1), Texts.RankEpic),
        (Color.Bytes(255, 235, 4), Texts.RankLegendary),
    ];

    extension(Rank rank)
    {
        /// <summary>Null, like the name, for a value that is no item's rank.</summary>
        public Color? FrameColor => IsShown(rank) ? Looks[(int)rank].Frame : null;

        public string? DisplayName => IsShown(rank) ? Txt_Data.Instance.DisPlayTalk(Looks[(int)rank].Name) : null;
    }

    private static bool IsShown(Rank rank) => (uint)rank < Looks.Length;
}
