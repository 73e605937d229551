namespace Tessivar.Workbench;

/// <summary>Prays at each of the table's statues, hurt and without attack points.</summary>
public sealed class StatueTour(Driver game) : Tour(game)
{
    private const int Health = 100;

    private static PlayerData.StatueAP Blessings => PlayerData.Instance.StatueAp;

    public override void Play()
    {
        foreach (var row in Txt_Data.Instance.Statue)
        {
            var statue = EnterWith(Statues.Random).Get<Statue>();
            Game.Help("the statue is made each kind of the table in turn");
            statue.RandomRotate(row.Idx);
            Bot.GoTo(statue.Position + Vec2.Left * 1.5f);
            Game.Shot($"statue-{row.Statue}");
            Game.Help($"the hero's health is set to {Health} before he prays", Stats.Hp - Health, "health taken");
            Game.Help("his attack points are emptied before he prays", Stats.Ap, "attack points taken");
            (Stats.Hp, Stats.Ap) = (Health, 0);
            Bot.Use(statue);
            Game.Seconds(1);
            Game.Expect(statue.Use && HasWorked(row.Statue), $"the gift of \"{row.Statue}\"");
        }
    }

    private static int Gifts(string category) =>
        RunStart.Hero.GoodsList.Select(pickup => (pickup.Get<DropItem>().Unique_Id, Count: 1))
            .Concat(DungeonItem.Instance.DungeonItem_Info.Select(entry =>
                (Unique_Id: OwnedId.BaseOf(entry.Unique_Id), Count: entry.CurrentStack)))
            .Where(gift => Txt_Data.Instance.Material.ById(gift.Unique_Id)?.Category == category).Sum(gift => gift.Count);

    private static bool HasWorked(string statue) => statue switch
    {
        "BonFire" => Stats.Hp == Health + (int)(0.3f * Stats.TotalMaxHp),
        "Witch" => Stats.Hp == 80 && Run.RuneSelect,
        "Monster" => Stats.Hp == 80 && Run.ArtifactSelect,
        "Death" => Stats.Hp == 50 && Blessings.Death == 1,
        "Goddess" => Stats.Hp == Stats.TotalMaxHp,
        "Dancer" => Stats.Ap == Stats.MaxAp,
        "Blacksmith" => Gifts(ItemCategory.Loot) == 6,
        "Duke" => Gifts(ItemCategory.Jewel) == 2,
        "Insight" => Blessings.InSight == 1,
        "Robber" => Stats.TotalJewelUp == 1,
        "Warrior" => Blessings.Warrior == 1,
        "Fairy" => Stats.TotalMagicPower > Stats.BasicMagicPower,
        "Vostrake" => Blessings.Vostrake == 1,
        _ => false,
    };
}
