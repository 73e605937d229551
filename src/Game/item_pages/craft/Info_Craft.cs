/*
 * Lists the recipes, shows the chosen one and turns ingredients and gold into a piece of
 * equipment. Initialize builds one square per recipe, and a tapped square sets
 * TargetCraftUnique_Id before it calls the two display methods. The recipe is looked up from that
 * id at each use, so the id is the page's whole selection. StartCrafting counts the ingredients
 * afresh, refuses or calls Make, and then redraws what is left.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>The smith's page, which makes equipment from ingredients and gold.</summary>
public sealed class Info_Craft : Info_All
{
    /// <summary>The groups of recipes in their order, each with the caption of its main stat. Anything else joins the first.</summary>
    private static readonly List<(string Category, int Stat)> Groups =
        [(ItemCategory.Pickaxe, Texts.StatAttack), (ItemCategory.Armor, Texts.StatDefence), (ItemCategory.Bag, Texts.BagStat)];

    /// <summary>
    /// Set by the tapped square; an id without a recipe makes StartCrafting return without doing
    /// anything.
    /// </summary>
    public string TargetCraftUnique_Id { get; set; } = "";
    /// <summary>
    /// A snapshot in the order of the recipe's ingredients, which goes stale as soon as the
    /// player's items change.
    /// </summary>
    public List<Need_MaterialInfo> Need_MaterialArray { get; private set; } = [];

    public Template InfoSquare { get; set; } = null!;
    public Square_Craft_Equipment? CreateSquare { get; private set; }
    public Node[] SlotTransform { get; set; } = [];
    public Label NpcTalk { get; set; } = null!;

    public Node Craft_Box { get; set; } = null!;
    public Square_Craft_NeedItem[] MaterialArray { get; set; } = [];
    public Image PopUpItemImage { get; set; } = null!;
    public Label PopUpItemName { get; set; } = null!;
    public Label PopUpItemComment { get; set; } = null!;
    public Label PopUpItemBaseStat { get; set; } = null!;
    public Label PopUpItemPrefixComment { get; set; } = null!;
    public Label GoldText { get; set; } = null!;
    public Label WarnningText { get; set; } = null!;
    public Label CraftText { get; set; } = null!;

    public Node CraftSuccess { get; set; } = null!;
    public Label SuccessText { get; set; } = null!;
    public ResultItem ResultItem { get; set; } = null!;
    public Node CraftDefeat { get; set; } = null!;
    public Label DefeatText { get; set; } = null!;

    private Craft_Data? Recipe => Tables.Craft.ById(TargetCraftUnique_Id);

    public void Initialize()
    {
        foreach (var (position, recipe) in Tables.Craft.Index())
        {
            CreateSquare = InfoSquare().Get<Square_Craft_Equipment>();
            (CreateSquare.Idx, CreateSquare.Unique_Id, CreateSquare.Node.Name) = (position, recipe.Unique_Id, recipe.Unique_Id);
            // ShowItem reads Unique_Id, so the id has to be assigned first.
            CreateSquare.ShowItem();
            // GroupOf gives -1 for a missing row or an unlisted category, and Max turns that into
            // 0. SlotTransform needs a node for each entry of Groups, in the same order.
            SlotTransform[Math.Max(0, GroupOf(Tables.Equipment.ById(recipe.Unique_Id)))].Add(CreateSquare.Node);
        }
    }

    public void DisPlayCraftingItem()
    {
        Tell(Craft_Box, WarnningText, Texts.CraftWarning);
        if (Recipe is not { } recipe || Tables.Equipment.ById(recipe.Unique_Id) is not { } made)
            return;

        ShowIngredients(recipe);
        WriteAll((PopUpItemName, made.Name), (PopUpItemComment, made.Comment));
        PopUpItemImage.Sprite = ItemPicture(made.Sprite);
        // Here -1 is not moved to the first group: such an item gets no stat line, since there is
        // no caption for it.
        PopUpItemBaseStat.Text = GroupOf(made) is var group and >= 0
            ? $"{Talk(Groups[group].Stat)} : {Numerals.Plain(made.Base_Stat)}"
            : "";
        PopUpItemPrefixComment.ShowOrHide(made.PrefixLine());
        GoldText.Text = Numerals.Plain(recipe.Need_Gold);
    }

    public void DisPlayCraftInfo() => Need_MaterialArray = Recipe?.Need_Item.ConvertAll(Need_MaterialInfo.Held) ?? [];

    public void StartCrafting()
    {
        if (Recipe is not { } recipe)
            return;

        // The shortage test below reads this snapshot, so it is taken again at the moment of
        // crafting.
        DisPlayCraftInfo();
        // Need_ItemCount runs parallel to Need_Item, so position j names the same ingredient in
        // both. Holding exactly the needed count is enough: 3 of 3 passes, 2 of 3 refuses.
        if (Progress.Gold < recipe.Need_Gold || Need_MaterialArray.Where((held, j) => held.Count < recipe.Need_ItemCount[j]).Any())
        {
            Tell(CraftDefeat, DefeatText, Texts.CannotAfford);
            return;
        }

        Make(recipe);
        // Make has used up ingredients, so both the snapshot and the cells are renewed.
        DisPlayCraftInfo();
        ShowIngredients(recipe);
        QuestData.Instance.QuestCheck_Craft(recipe.Unique_Id);
        CraftSuccess.Active = true;
        ResultItem.Display_Equipment();
        Play(SoundIds.Craft);
    }

    protected override void OnFirstFrame() =>
        WriteAll((CraftText, Texts.CraftService), (NpcTalk, Texts.CraftGreeting), (SuccessText, Texts.Crafted));

    private static int GroupOf(Equipment_Data? made) => Groups.FindIndex(group => group.Category == made?.Category);

    /// <summary>
    /// Checks nothing itself; StartCrafting must have found enough gold and ingredients first.
    /// </summary>
    private static void Make(Craft_Data recipe)
    {
        foreach (var (id, count) in recipe.Need_Item.Zip(recipe.Need_ItemCount))
        {
            // SpareEquipment returns a new list, so removing pieces from the player's does not
            // disturb this loop. Locked and worn pieces are not in it.
            foreach (var item in Need_MaterialInfo.SpareEquipment(id).Take(count))
                Items.Remove_Equipment(item.Unique_Id);
            Items.Remove_Material(id, count, save: true);
        }

        // A result without a prefix, or without a table row, is made at normal rank; one with a
        // prefix has its rank drawn.
        bool isPlain = Tables.Equipment.ById(recipe.Unique_Id)?.PrefixLine() is null;
        Items.Add_Equipment(recipe.Unique_Id, isPlain ? Rank.Normal : Rank.Random, save: true);
        AnalyticManager.Instance.Get_Message($"act_gear_{recipe.Unique_Id}");
        Progress.Remove_Goods(Currency.Gold, recipe.Need_Gold, save: true);
    }

    private void ShowIngredients(Craft_Data recipe)
    {
        // Cells beyond the last ingredient get an empty id, which clears what an earlier recipe
        // left in them. Idx and ItemNum together lead the cell to its needed count.
        foreach (var (j, cell) in MaterialArray.Index())
        {
            (cell.Idx, cell.ItemNum, cell.Unique_Id) = (Tables.Craft.IndexOf(recipe), j, recipe.Need_Item.ElementAtOrDefault(j) ?? "");
            cell.Initialize();
        }
    }
}
