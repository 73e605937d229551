namespace Tessivar.Game;

/// <summary>A cell that shows one reward: a picture in a frame, and a caption.</summary>
public sealed class ResultItem : Component
{
    public Image FrameImage { get; set; } = null!;
    public Image ItemImage { get; set; } = null!;
    public Label Name { get; set; } = null!;

    private static Txt_Data Tables => Txt_Data.Instance;

    /// <param name="unique_Id">A table id or a currency; any other leaves the picture and the caption as they were.</param>
    public void DisPlay_Result(string unique_Id, int amount)
    {
        FrameImage.Color = Color.White;
        string number = Numerals.Of(amount);
        if (Currency.Is(unique_Id))
            Show(unique_Id, $"{number} {Tables.DisPlayTalk(NameOf(unique_Id))}");
        else if (Tables.MemorySoul.ById(unique_Id) is { } hero)
            Show(hero.Sprite, $"{Tables.DisPlayTalk(hero.NameIdx)} x{number}");
        else if (ItemLook.Of(unique_Id) is { } look)
            Show(look.SpriteName, Tables.Equipment.ById(unique_Id) is null ? $"{look.Name} x{number}" : look.Name);
    }

    /// <summary>Shows the newest piece of equipment, with its rank.</summary>
    public void Display_Equipment()
    {
        if (ItemData.Instance.saveData.MyEquipment_Info is not [.., var item] || ItemLook.Of(item.Unique_Id) is not { } look)
            return;

        Show(look.SpriteName, item.RankName is { } rank ? $"{look.Name}({rank})" : look.Name);
        FrameImage.Color = item.FrameColor ?? FrameImage.Color;
    }

    private static int NameOf(string currency) => currency switch
    {
        Currency.Gold => Texts.GoldItem,
        Currency.Terranite => Texts.TerraniteItem,
        _ => Texts.ImmunestoneReward,
    };

    private void Show(string sprite, string caption) =>
        (ItemImage.Sprite, Name.Text) = (GameManager.Instance.ItemAtlas.Find(sprite), caption);
}
