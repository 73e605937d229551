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

    extension(MyEquipment item)
    {
        /// <summary>Null, like the rank's name, for a value that is no item's rank.</summary>
        public Color? FrameColor => LookOf(item)?.Frame;

        public string? RankName => LookOf(item) is { } look ? Txt_Data.Instance.DisPlayTalk(look.Name) : null;
    }

    private static (Color Frame, int Name)? LookOf(MyEquipment item) => (uint)item.Rank < Looks.Length ? Looks[item.Rank] : null;
}
