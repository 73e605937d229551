using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>How a piece of equipment reads on every page that shows one: its names, its prefix, its lines and its jewels.</summary>
public static class EquipmentLooks
{
    /// <summary>The small picture of a socket that holds nothing.</summary>
    public const string NoJewel = "item_jewel_nullbox";

    private static readonly Dictionary<string, (int Name, int? MainStat)> Categories = new()
    {
        [ItemCategory.Pickaxe] = (Texts.PickaxeKind, Texts.PickaxeStat),
        [ItemCategory.Armor] = (Texts.ArmorKind, Texts.ArmorStat),
        [ItemCategory.Bag] = (Texts.BagKind, Texts.BagStat),
        [ItemCategory.Relic] = (Texts.RelicKind, null),
        [ItemCategory.Runestone] = (Texts.RunestoneKind, Texts.RunestoneStat),
    };

    extension(Equipment_Data row)
    {
        /// <summary>The prefix's caption and value, or null for a row without a prefix.</summary>
        public string? PrefixLine(string plus = " +") => row.Prefix_Category == "-" || row.Prefix_Value == -1
            ? null
            : Talk(row.Prefix_Comment) + plus + Numerals.Plain(row.Prefix_Value);
    }

    extension(Socket_Data jewel)
    {
        /// <summary>Such as "Attack +2.5%".</summary>
        public string Effect(float value, string plus = " +") => Talk(jewel.StatTalk) + plus + Numerals.OneDecimal(value) + jewel.Unit;

        public string Title(int level) => $"{Talk(jewel.Name)} +{Numerals.Of(level)}";
    }

    extension(MyEquipment item)
    {
        public Sprite? Picture => ItemLook.Of(item.Unique_Id)?.Sprite;
        public string Name => ItemLook.Of(item.Unique_Id)?.Name ?? "";
        public string Title => item.TitleAt(item.ReinforceCount);
        public string CategoryName => Categories.TryGetValue(item.Category, out var texts) ? Talk(texts.Name) : "";

        /// <summary>Null for a relic, whose main stat feeds nothing.</summary>
        public string? StatCaption => Categories.GetValueOrDefault(item.Category).MainStat is { } text ? Talk(text) : null;

        public string StatValue => item.Category == ItemCategory.Runestone ? Numerals.Of(item.EnchantCount) : item.StatReading(item.TotalStat);

        /// <summary>A main stat as every page writes it, whether the item's own or one it would have: a pickaxe's and an
        /// armour's as the hero's stats are, so that a reinforce's fractional gain shows and the pages beside it agree.</summary>
        public string StatReading(float stat) =>
            item.Category is ItemCategory.Pickaxe or ItemCategory.Armor ? Numerals.Stat(stat) : Numerals.Plain(stat);

        public string TitleAt(int level, string plus = "+") => item.Name + plus + Numerals.Of(level);

        public Socket_Data? JewelIn(int slot) => Tables.Socket.ById(item.SocketUnique_Id[slot]);

        /// <summary>Null for a slot without a jewel.</summary>
        public string? JewelEffect(int slot, string plus = " +") => item.JewelIn(slot)?.Effect(item.SocketValue[slot], plus);

        /// <summary>An enchant line with its tier, such as "Attack 4% [C]"; null when the table has no such line.</summary>
        public string? EnchantLine(int line, string gap = " ")
        {
            string tier = item.EnchantTier.ElementAtOrDefault(line) ?? "";
            return Tables.Enchant.ById(item.EnchantUnique_Id[line]) is { } row && row.Tier.IndexOf(tier) is var position and >= 0
                ? $"{Talk(row.Talk)} {Numerals.Plain(row.Value[position])}{row.Unit}{gap}[{tier}]"
                : null;
        }

        /// <summary>Writes the enchant lines, or a rune stone's runes, and empties the rows that are left over.</summary>
        public void ShowLines(Image[] icons, Label[] labels, Sprite emptyIcon)
        {
            for (int line = 0; line < labels.Length; line++)
            {
                var (icon, text) = line < Math.Min(item.EnchantCount, item.EnchantUnique_Id.Count) ? LineOf(item, line) : default;
                (icons[line].Sprite, labels[line].Text) = (icon is null ? emptyIcon : ItemPicture(icon), text ?? "");
            }
        }

        /// <summary>Shows the item's picture in a frame of its rank's colour.</summary>
        public void ShowPortrait(Image picture, Image frame) =>
            (picture.Sprite, frame.Color) = (item.Picture, item.FrameColor ?? Color.White);

        public void MarkSeen()
        {
            if (!item.New)
                return;
            item.New = false;
            Items.Save();
        }
    }

    private static (string? Icon, string? Text) LineOf(MyEquipment item, int line)
    {
        string id = item.EnchantUnique_Id[line];
        return item.IsRunestone
            ? (Tables.Runestone.ById(id)?.Sprite, Tables.Rune.ById(id) is { } rune ? Talk(rune.Name) : null)
            : (Tables.Enchant.ById(id)?.Sprite, item.EnchantLine(line));
    }
}
