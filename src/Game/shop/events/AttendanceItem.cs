/*
 * Paints one cell of the attendance board. Show sets every part on each call, so a cell can be
 * painted again after a claim without clearing it.
 */
namespace Tessivar.Game;

/// <summary>One day of the attendance board.</summary>
public sealed class AttendanceItem : Component
{
    public Label IdxText { get; set; } = null!;
    public Label ValueText { get; set; } = null!;

    /// <summary>Today's highlight.</summary>
    public Image FrameImage { get; set; } = null!;
    public Image BoxImage { get; set; } = null!;
    public Image ItemImage { get; set; } = null!;

    /// <summary>The stamp on a claimed day.</summary>
    public Node AttendanceImage { get; set; } = null!;

    /// <summary>Open, then claimed.</summary>
    public Sprite[] FrameSprite { get; set; } = [];

    public void Show(int day, EventPage_Data reward, bool isClaimed, bool isToday)
    {
        IdxText.Text = Numerals.Of(day);
        // A reward of exactly one shows no number.
        ValueText.Text = reward.Value == 1 ? "" : Numerals.Of(reward.Value);
        ItemImage.Sprite = ShopTools.ItemIcon(reward.Sprite);
        ItemImage.Color = isClaimed ? Color.Gray : Color.White;
        // FrameSprite needs both sprites: index 0 while open, 1 once claimed.
        BoxImage.Sprite = FrameSprite[isClaimed ? 1 : 0];
        AttendanceImage.Active = isClaimed;
        // Independent of the claim, so today's cell stays highlighted after it.
        FrameImage.Node.Active = isToday;
    }
}
