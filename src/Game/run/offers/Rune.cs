/*
 * Holds one rune of the offer, plays its animation and applies it when it is picked. Become must
 * come before the card is switched on, since RuneDIsplay finds the texts by the Unique_Id set
 * there. RuneEffect raises the rune's count, carries out what has to happen at once, moves the
 * rune to the front of the menu and applies the stats again.
 */
namespace Tessivar.Game;

/// <summary>The rune on one card of the offer: its texts, and what picking it does.</summary>
public sealed class Rune : Component
{
    public Skeleton MySkeletonAnimation { get; set; } = null!;

    /// <summary>The name, the limit and the description.</summary>
    public Label[] MyText { get; set; } = [];

    public string Unique_Id { get; private set; } = "";
    public string Sprite { get; private set; } = "";
    public string Color { get; private set; } = "";

    private static GameManager Hub => GameManager.Instance;

    public void Become(Rune_Data row)
    {
        (Unique_Id, Sprite, Color) = (row.Unique_Id, row.Sprite, row.Color);
        Anim_Repeat();
    }

    public void Anim_Repeat() => MySkeletonAnimation.Play(Sprite, loop: true);

    public void RuneDIsplay()
    {
        if (Txt_Data.Instance.Rune.ById(Unique_Id) is not { } row)
            return;

        MyText[0].Write(row.Name);
        MyText[1].Text = Descriptions.LimitOf(row);
        Descriptions.Write(MyText[2], Descriptions.Of(row));
    }

    public void RuneEffect()
    {
        var values = FixedData.Instance.Rune_value;
        var stats = PlayerData.Instance.Ap;
        StatBonus.Rune[Unique_Id]++;
        // A rune's id must equal the name of its member in Rune_value to reach a case; other runes
        // get no more than the raised count and the common steps below.
        switch (Unique_Id)
        {
            case nameof(values.MaxHp):
                // The totals are applied before the share is taken, so that it is measured on a
                // maximum that includes the new rune: a value of 0.25 with a maximum of 200 adds
                // 50.
                Hub.TotalStat_Apply();
                stats.Hp += (int)(values.MaxHp * stats.TotalMaxHp);
                break;
            case nameof(values.ApHeal):
                Hub.Player?.Heal_Ap((int)values.ApHeal);
                break;
            case nameof(values.HpHeal):
                Hub.Player?.Heal_Hp((int)(values.HpHeal * stats.TotalMaxHp));
                break;
        }

        Hub.DungeonSystem?.Info_InDungeon.Info_Rune.FirstListRune(Unique_Id, Info_Rune.First);
        Hub.TotalStat_Apply();
    }

    protected override void OnSwitchOn() => RuneDIsplay();
}
