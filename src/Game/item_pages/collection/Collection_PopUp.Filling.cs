/*
 * Draws the collection popup for the hero or pet named by Type and Unique_Id. Setting is the entry
 * point: it switches the matching layout on, looks up the owned companion and its table row, and
 * hands over to ShowHero or ShowPet before Gague_Control draws the fragment gauge. It runs when
 * the popup is switched on and again after a level-up, a refund or a choice, so it must redraw
 * whatever those change. The skill and stat tabs work apart from it and share only ShowsSkills,
 * which decides the heading.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

public sealed partial class Collection_PopUp
{
    public const string SkillTab = "Skill";
    public const string StatTab = "Stat";

    private const string Scarlet = "F33131";

    // The theme's quiet text, for how long and how often a hero fights when called in, under what his level gives.
    private const string Quiet = "BFB2DD";

    // The heights of the tabs' captions.
    private const float SelectedCaption = 25;
    private const float OtherCaption = 20;

    // Tammy's bonus is added to a roll out of 100,000.
    private const float PercentPerLootPoint = 0.001f;

    public Node Layout_Hero { get; set; } = null!;
    public Node Layout_Pet { get; set; } = null!;
    public Node UpgradeButton { get; set; } = null!;
    public Node RefundButton { get; set; } = null!;
    public Image Gauge { get; set; } = null!;
    public Label GaugeText { get; set; } = null!;
    public Label Name { get; set; } = null!;
    public Label Level { get; set; } = null!;

    /// <summary>The heading over the skills or the stats.</summary>
    public Label Skill { get; set; } = null!;

    public Label Select { get; set; } = null!;
    public Label Reinforce { get; set; } = null!;
    public Label RefundText { get; set; } = null!;

    // The description, the values of this level and the next, and the special gift.
    public Label HeroText1 { get; set; } = null!;
    public Label HeroText2 { get; set; } = null!;
    public Label HeroText3 { get; set; } = null!;
    public Label PetText1 { get; set; } = null!;
    public Label PetText2 { get; set; } = null!;
    public Label PetText3 { get; set; } = null!;

    public Skeleton HeroSkeletonAnimation { get; set; } = null!;
    public Skeleton PetSkeletonAnimation { get; set; } = null!;

    /// <summary>In the order of the hero table.</summary>
    public List<SkeletonData> HeroSkeletonDataAsset { get; set; } = [];

    /// <summary>By the number in a pet's id, from 1.</summary>
    public List<SkeletonData> PetSkeletonDataAsset { get; set; } = [];

    public Label SkillWordText { get; set; } = null!;
    public Label StatText { get; set; } = null!;

    /// <summary>The faces of the skill tab and of the stat tab.</summary>
    public List<Image> ButtonImage { get; set; } = [];

    /// <summary>For each tab its selected look, then its other one.</summary>
    public List<Sprite> ButtonSprite { get; set; } = [];

    public List<Image> SkillImage { get; set; } = [];
    public List<Image> FrameImage { get; set; } = [];
    public List<Label> SkillText { get; set; } = [];
    public Sprite OpenSprite { get; set; } = null!;
    public Sprite LockSprite { get; set; } = null!;

    /// <summary>
    /// False until the skill tab is chosen; PopUp_SkillAndStat keeps it in step with the tabs'
    /// looks.
    /// </summary>
    public bool ShowsSkills { get; private set; }

    public void Setting()
    {
        bool isPet = Type == ItemCategory.Pet;
        Layout_Hero.Active = HeroSkeletonAnimation.Node.Active = !isPet;
        Layout_Pet.Active = PetSkeletonAnimation.Node.Active = isPet;
        WriteHeading();
        // With no such companion or table row, only the layouts and the heading have changed; the
        // other fields keep what they showed.
        if (Shown is not { } companion || CompanionRow.Of(Unique_Id) is not { } row)
            return;

        (Idx, Name.Text, Level.Text) = (row.Idx, Talk(row.Name), companion.LevelText);
        // At the top level LevelCost is null, and a comparison with null is false, so the upgrade
        // button hides. The refund button needs that null, so the two are never on together.
        UpgradeButton.Active = companion.CurrentStack >= companion.LevelCost;
        RefundButton.Active = companion is { LevelCost: null, CurrentStack: > 0 };
        if (companion is MyPet pet)
            ShowPet(pet, Tables.Pet[Idx]);
        else
            ShowHero(companion.Level, Tables.MemorySoul[Idx]);
        // Changes the companion in memory only; a later Items.Save has to write it.
        companion.New = false;
        Gague_Control();
    }

    public void Gague_Control()
    {
        if (Shown is not { } companion)
            return;

        // With 30 fragments held and a cost of 40 the gauge fills to 0.75 and reads "30 / 40".
        // More than the cost gives a fill above 1. At the top level the gauge is full, and its
        // text names the spare fragments or is empty when there are none.
        string held = Numerals.Plain(companion.CurrentStack);
        (Gauge.FillAmount, GaugeText.Text) = companion.LevelCost is { } cost
            ? (companion.CurrentStack / cost, $"{held} / {Numerals.Plain(cost)}")
            : (1, companion.CurrentStack > 0 ? $"{Talk(Texts.SpareFragments)} {held}" : "");
    }

    public void PopUp_SkillAndStat(string type)
    {
        if (type is not (SkillTab or StatTab))
            return;

        // ButtonSprite holds skill selected, skill other, stat selected, stat other. Skills
        // therefore take 0 and 3, and stats take 1 and 2.
        ShowsSkills = type == SkillTab;
        (ButtonImage[0].Sprite, ButtonImage[1].Sprite) =
            ShowsSkills ? (ButtonSprite[0], ButtonSprite[3]) : (ButtonSprite[1], ButtonSprite[2]);
        SkillWordText.Node.LocalPosition = new Vec2(0, ShowsSkills ? SelectedCaption : OtherCaption);
        StatText.Node.LocalPosition = new Vec2(0, ShowsSkills ? OtherCaption : SelectedCaption);
        Skill.Write(ShowsSkills ? Texts.Skills : Texts.StatsTab);
    }

    protected override void OnFirstFrame()
    {
        WriteAll((SkillWordText, Texts.Skills), (StatText, Texts.StatsTab), (Reinforce, Texts.LevelUp),
            (RefundText, Texts.RefundFragments));
        // Starts on the stat tab, which also gives both buttons their first sprites and caption
        // heights.
        PopUp_SkillAndStat(StatTab);
    }

    private static string Line(string rgb, string text) => Colored(rgb, $" {text} ");

    /// <summary>Null for a hero without a gift of his own.</summary>
    private static string? SpecialOf(string hero)
    {
        // Each gift pairs a text with the number put into it. Tammy's is turned from points into a
        // percentage first: 2,000 points become 2.
        var special = FixedData.Instance.Special_value;
        (int Text, float Value)? gift = hero switch
        {
            HeroIds.Wilhelm => (Texts.WilhelmSpecial, special.Special_Wilhelm),
            HeroIds.Natalia => (Texts.NataliaSpecial, special.Special_Natalia),
            HeroIds.Hotaru => (Texts.HotaruSpecial, special.Special_Hotaru),
            HeroIds.Tammy => (Texts.TammySpecial, special.Special_Tammy * PercentPerLootPoint),
            _ => null,
        };
        // The pattern does not match a null gift, so a hero outside the list above gets null.
        return gift is var (text, value) ? Line(Scarlet, Talk(text, Numerals.Plain(value))) : null;
    }

    // A pet has no skills, so its heading is the stats' whichever tab was chosen last.
    private void WriteHeading() => Skill.Write(ShowsSkills && Type != ItemCategory.Pet ? Texts.Skills : Texts.StatsTab);

    /// <summary>
    /// Levels count from 1 but the lists from 0, so level - 1 is this level's entry and level is
    /// the next one's. At level 3 the popup shows LevelValue[2] now and LevelValue[3] next; if the
    /// list has only three entries, the next line is left out.
    /// </summary>
    private void ShowHero(int level, MemorySoul_Data row)
    {
        string Power(int text, int position) => $"{Talk(text, Numerals.Plain(row.LevelValue[position]) + "%")} {Talk(Texts.StatAttack)}";

        HeroSkeletonAnimation.Data = HeroSkeletonDataAsset[Idx];
        WriteAll((Select, SavedHero.Soul_UniqueId == Unique_Id ? Texts.HeroIsChosen : Texts.ChooseHero), (HeroText1, row.Comment));
        HeroText2.Text = Line(Amber, Power(Texts.ValueNow, level - 1));
        if (level < row.LevelValue.Count)
            HeroText2.Text += "\n" + Line(Azure, Power(Texts.ValueNext, level));
        // A ChangeCount shorter than the level gives the default value here instead of throwing.
        HeroText2.Text += "\n" + Line(Quiet,
            Talk(Texts.CallInLasts, Numerals.Plain(GameData.ChangeSeconds), row.ChangeCount.ElementAtOrDefault(level - 1)));
        HeroText3.Text = SpecialOf(HeroIds.OfSoul(Unique_Id)) ?? HeroText3.Text;

        (string Sprite, int Name, int Comment)[] skills =
            [(row.SkillSprite1, row.SkillName1, row.SkillComment1), (row.SkillSprite2, row.SkillName2, row.SkillComment2)];
        foreach (var (k, skill) in skills.Index())
        {
            // A skill is open from its release level on: with a release of 5, level 4 is locked
            // and level 5 is open. A locked skill hides its picture and its text names that level.
            bool isOpen = level >= row.SkillRelease[k];
            FrameImage[k].Sprite = isOpen ? OpenSprite : LockSprite;
            (SkillImage[k].Sprite, SkillImage[k].Node.Active) = (Hub.ArtifactAtlas.Find(skill.Sprite), isOpen);
            SkillText[k].Text = isOpen ? $"{Talk(skill.Name)} : {Talk(skill.Comment)}" : Talk(Texts.SkillOpensAt, row.SkillRelease[k]);
        }
    }

    /// <summary>
    /// The value now is the one stored on the pet, not worked out from the table.
    /// </summary>
    private void ShowPet(MyPet pet, Pet_Data row)
    {
        string Bonus(int text, string plus, float value) => Talk(text, Talk(row.Prefix_Comment) + plus + Numerals.Plain(value));

        Pet.Dress(PetSkeletonAnimation, Unique_Id, PetSkeletonDataAsset);
        WriteAll((Select, OnlyUnEquip ? Texts.Unequip : Texts.Equip), (PetText1, row.Comment));
        PetText2.Text = Line(Amber, Bonus(Texts.ValueNow, " +", pet.Prefix_Value));
        // Uses the same sum as RaiseBonus, which runs once Level has gone up and so reads Level -
        // 1. With a base of 5 and level values 0, 2 and 4, a pet at level 1 is promised 5 + 2 = 7
        // and stores 7 at level 2.
        if (pet.Level < row.LevelValue.Count)
            PetText2.Text += "\n" + Line(Azure, Bonus(Texts.ValueNext, "  +", row.Prefix_Value + row.LevelValue[pet.Level]));
        // Written even without a magnet, so that the text of the pet shown before is cleared.
        PetText3.Text = row.MagnetValue == 0 ? "" : $"{Talk(Texts.Magnet)} +{Numerals.Of(row.MagnetValue)}";
    }
}
