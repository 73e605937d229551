namespace Tessivar.Content;

/// <summary>The colours, text looks and measures that every page shares.</summary>
public static class Theme
{
    public const float Gap = 12;
    public const float Padding = 22;
    public const float ButtonHeight = 56;
    public const float CellSize = 88;
    public const float SmallestText = 14;

    public static readonly Color Ink = Color.Hex(0x1b1426);
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Lilac = Color.Hex(0xbfb2dd);
    public static readonly Color Edge = Color.Hex(0x6d5c92);
    public static readonly Color Gold = Color.Hex(0xffd36b);
    public static readonly Color Green = Color.Hex(0x8cf0a0);
    public static readonly Color Red = Color.Hex(0xff6b6b);
    public static readonly Color Blue = Color.Hex(0x55c8ff);
    public static readonly Color Shade = Color.Hex(0x0a0716, 0.74f);

    public static readonly TextLook Title = new(38, Gold, Outline: 3);
    public static readonly TextLook Heading = new(26, Cream, Outline: 2.5f);
    public static readonly TextLook Body = new(21, Cream);
    public static readonly TextLook Quiet = new(19, Lilac);
    public static readonly TextLook Small = new(17, Lilac);
    public static readonly TextLook Price = new(24, Gold, Outline: 2);
    public static readonly TextLook Good = new(20, Green);
    public static readonly TextLook Bad = new(20, Red);

    /// <summary>For a text that stands over a picture or the world.</summary>
    public static readonly TextLook Outlined = new(19, Cream, Outline: 2.5f);

    /// <summary>For a text on paper.</summary>
    public static readonly TextLook Written = new(21, Ink);

    /// <summary>From Normal to Legendary.</summary>
    public static readonly IReadOnlyList<Color> RankColors =
        [Color.Hex(0xd5d0e2), Color.Hex(0x6fd66f), Color.Hex(0x4aa3ff), Color.Hex(0xb668ff), Color.Hex(0xffb23e)];

    /// <summary>The frames of item cells, from Normal to Legendary.</summary>
    public static Sprite[] RankFrames =>
        [.. new[] { "normal", "advanced", "rare", "epic", "legendary" }.Select(rank => UiSprite($"ui_cell_{rank}"))];

    /// <summary>The faces of a button that is chosen and of one that is not. A caption follows its button's face.</summary>
    public static Sprite[] ChoiceFaces => [UiSprite("ui_button_gold"), UiSprite("ui_button")];

    /// <summary>The faces of the selected tab and of the others.</summary>
    public static Sprite[] TabFaces => [UiSprite("ui_tab_on"), UiSprite("ui_tab")];
}
