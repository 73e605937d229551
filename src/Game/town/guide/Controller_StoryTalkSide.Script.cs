/*
 * Scripts the town guide as an ordered table of steps, each a spoken line, a highlight or a bare
 * action, and holds the actions that work the town's pages along the way. Start_Talk passes an id
 * to Run, which finds the step here, invokes First, shows the step through Talk and then invokes
 * Then. Later steps build on earlier ones: the id stored in crafted at 4932_2 is looked up again
 * at 4935_1 and 4936, and the equipment actions after that work on the popup of the same storage
 * page. The actions therefore rely on running in table order.
 */
namespace Tessivar.Game;

public sealed partial class Controller_StoryTalkSide
{
    /// <summary>
    /// ChooseRecipe adds this many each time step 4931 runs.
    /// </summary>
    private const int LessonStones = 50;
    /// <summary>
    /// Handed out at 4931 and again at 4940, so one full run of the guide gives 200 gold.
    /// </summary>
    private const int LessonGold = 100;
    private const int FramedSlot = 3;

    /// <summary>The owned id of the pickaxe that the lesson made.</summary>
    private string? crafted;

    /// <summary>The ids of all steps, in their order.</summary>
    public IEnumerable<string> Steps => Script.Select(step => step.Id);

    /// <summary>
    /// Read anew whenever an action runs, so building the table does not touch the town or its
    /// pages.
    /// </summary>
    private static TownSystem Town => ShopTools.Town;
    private static Equipment_PopUp Equipment => Town.Info_Storage.Equipment_PopUp;

    /// <summary>
    /// Talk changes only the portrait on the speaker's side, so the other one stays until a step
    /// clears it. The Action type lets the table chain a further action with +, and the clearing
    /// then runs first.
    /// </summary>
    private Action ClearLeft => () => Init_Side(Side.Left);
    private Action ClearRight => () => Init_Side(Side.Right);
    /// <summary>
    /// Searches the slots at each read and gives null when none carries the crafted id, so both
    /// users of it test for null.
    /// </summary>
    private Item_UI? CraftedSlot => Town.Info_Storage.Info_Item.Slot.Find(slot => slot.Unique_Id == crafted);

    /// <summary>
    /// Built once, on first use. Order is meaning here: 4907 leads to 4908 only because that entry
    /// comes next, so an inserted step joins the path at once. Ids must be unique, since Run takes
    /// the first match, and those in GuideSteps must stay in step with this table. The frame 4951_1
    /// points back to 4951 through Next, so the next touch never runs on into 4952; the quest board
    /// part has to be started by its own id.
    /// </summary>
    private List<Step> Script => field ??=
    [
        // The store.
        Line("4905", Side.Left) with { First = () => Init(end: false), Then = () => Open(Town.Info_Store) },
        Line("4906", Side.Left),
        Frame("4906_1", 180, 62, at: new(440, 187)) with { Then = () => ShowShelf(Info_Store.TerraTab) },
        Line("4907", Side.Left),
        Line("4908", Side.Left),
        Line("4909", Side.Left) with { Then = () => ShowShelf(Info_Store.GoodsTab) },
        Frame("4909_1", 180, 62, at: new(440, 114)),
        Line("4910", Side.Left),
        Line("4911", Side.Left) with { Then = () => ShowShelf(Info_Store.EventTab) },
        Frame("4911_1", 180, 62, at: new(440, 39)),
        Line("4912", Side.Left),
        Line("4913", Side.Left) with { Then = () => ShowShelf(Info_Store.RewardTab) },
        Frame("4913_1", 180, 62, at: new(445, -31)),
        Line("4914", Side.Left),
        Line("4915", Side.Left),
        Line("4916", Side.Left),

        // The pedlar.
        Line("4917", Side.Right) with { First = ClearLeft, Then = () => Switch(Town.Info_Store, Town.Info_RandomStore) },
        Line("4918", Side.Right),
        Frame("4918_1", 630, 518, at: new(18, -39)),
        Line("4919", Side.Right),
        Line("4920", Side.Right),
        Frame("4920_1", 102, 35, at: new(-488, 106)),
        Line("4921", Side.Right),
        Line("4922", Side.Right),
        Frame("4922_1", 170, 134, at: new(500, -170)),
        Line("4923", Side.Right),

        // Crafting.
        Line("4924", Side.Right) with { Then = () => Switch(Town.Info_RandomStore, Town.Info_Craft) },
        Line("4925", Side.Right),
        Line("4926", Side.Right),
        Line("4927", Side.Right),
        Line("4928", Side.Right),
        Line("4929", Side.Right),
        Line("4930", Side.Right),
        Frame("4930_1", 210, 225, at: new(-238, 92)),
        Line("4931", Side.Right) with { Then = ChooseRecipe },
        Frame("4931_1", 220, 220, at: new(7, 149)),
        Line("4932", Side.Right),
        Frame("4932_1", 187, 58, at: new(451, -231)),
        Frame("4932_2", 577, 357, at: new(0, 0)) with { First = Craft },
        Line("4933", Side.Left) with { First = ClearRight + CloseRecipe },
        Frame("4933_1", 192, 245, at: new(443, 99)),
        Line("4934", Side.Left),

        // Wearing and reinforcing.
        Line("4935", Side.Left) with { First = ClearRight + (() => OpenStorage(Town.Info_Craft, Info_Storage.EquipmentTab)) },
        Frame("4935_1", 105, 105, at: new(211, 203)) with { First = ClearRight, Then = FrameCrafted },
        Line("4936", Side.Right) with { First = ClearLeft + (() => CraftedSlot?.ButtonClick()) },
        Frame("4936_1", 300, 487, at: new(-372, 32)) with { First = ClearLeft },
        Line("4937", Side.Left) with { First = ClearRight },
        Frame("4937_1", 725, 500, at: new(135, 33)),
        Line("4938", Side.Left),
        Frame("4938_1", 147, 70, at: new(-416, -260)),
        Line("4939", Side.Left) with { First = Equip },
        Frame("4939_1", 170, 70, at: new(-4, -257)),
        Line("4940", Side.Left) with { First = GiveGold },
        new Step("4940_1") with { Then = Reinforce },
        Line("4941", Side.Left),
        Frame("4941_1", 420, 664, at: new(0, -31)),

        // The boxes and what comes of them.
        Line("4942", Side.Right) with { First = ClearLeft + CloseStorage },
        Line("4943", Side.Right),
        Line("4944", Side.Right),
        Line("4945", Side.Left) with { First = ClearRight + (() => Open(Town.Info_RandomBox)) },
        Line("4946", Side.Left),
        Frame("4946_1", 296, 105, at: new(470, -110)),
        new Step("4946_2") with { Then = () => Town.Info_RandomBox.RandomBox_Open(instance_Popup: false) },
        Line("4947", Side.Left) with { First = ClearLeft + (() => Town.Info_RandomBox.PopUp_Explain.Active = false) },
        Line("4948", Side.Left) with { First = () => OpenStorage(Town.Info_RandomBox, Info_Storage.CollectionTab) },
        Frame("4948_1", 600, 630, at: new(125, -27)),
        Line("4949", Side.Left),
        Line("4950", Side.Left),
        Line("4951", Side.Left),
        Frame("4951_1", 600, 500, at: new(130, 31)) with { Next = GuideSteps.AwaitsSquare, Then = LetGo },

        // The quest board.
        Line("4952", Side.Left, Questmaster),
        Line("4953", Side.Left, Questmaster) with { First = () => Open(Town.Info_Quest) },
        Frame("4953_1", 175, 50, at: new(-238, 156)),
        Line("4954", Side.Left, Questmaster),
        Frame("4954_1", 750, 430, at: new(18, -32)),
        Line("4955", Side.Left, Questmaster) with { First = () => Town.Info_Quest.Quest_Daily[0].Click_PopUp(0) },
        Frame("4955_1", 733, 340, at: new(35, 82)),
        Line("4956", Side.Left, Questmaster),
        Frame("4956_1", 675, 190, at: new(35, -196)),
        Line("4957", Side.Left, Questmaster) with { First = () => Town.Info_Quest.AcceptButton() },
        Line("4958", Side.Left, Questmaster),
        Line("4959", Side.Left, Questmaster),
        new Step("4960") with { Then = () => Close(Town.Info_Quest) },
    ];

    /// <summary>
    /// The id doubles as the text id that Talk parses as a whole number, so a spoken line cannot
    /// have a suffixed id such as 4906_1.
    /// </summary>
    private static Step Line(string id, Side side, string portrait = Shopkeeper) => new(id) { Side = side, Portrait = portrait };

    /// <summary>
    /// The size must not be zero, because a non-zero size is what makes Talk show the highlight and
    /// hide the talk panel. Talk returns before it parses the id, so suffixes are fine here.
    /// </summary>
    private static Step Frame(string id, float width, float height, Vec2 at) => new(id) { BoxSize = new(width, height), BoxPosition = at };

    private static void Open(Component page) => page.Node.Active = true;

    private static void Close(Component page) => page.Node.Active = false;

    private static void Switch(Component from, Component to)
    {
        Close(from);
        Open(to);
    }

    private static void ShowShelf(int tab) => Town.Info_Store.DisPlay_Info(tab);

    private static void GiveGold() => All_Data.Instance.m_SaveData.Add_Goods(Currency.Gold, LessonGold, save: false);

    private static void ChooseRecipe()
    {
        ItemData.Instance.Add_Material(ItemIds.Stone, LessonStones, decomposition: false, save: false);
        GiveGold();
        Town.Info_Craft.TargetCraftUnique_Id = ItemIds.StarterPickaxe;
        Town.Info_Craft.DisPlayCraftingItem();
        Town.Info_Craft.DisPlayCraftInfo();
        SoundManager.Instance.PlaySound(SoundIds.Button);
    }

    private static void CloseRecipe() => Town.Info_Craft.CraftSuccess.Active = Town.Info_Craft.Craft_Box.Active = false;

    /// <summary>
    /// Activates the storage page before selecting the tab; 4935 comes here from crafting and 4948
    /// from the boxes.
    /// </summary>
    private static void OpenStorage(Component from, int tab)
    {
        Switch(from, Town.Info_Storage);
        Town.Info_Storage.SelectTab(tab);
    }

    /// <summary>
    /// Works on the equipment popup after 4936 has clicked the crafted slot, and hides the popup's
    /// normal menu once the button has been pressed.
    /// </summary>
    private static void Equip()
    {
        Equipment.Button_Equip();
        Equipment.NormalMenu.Active = false;
    }

    /// <summary>
    /// Runs from 4940_1, which shows nothing, so the guide is already hidden when the popup comes
    /// up. Next_Talk_Idx stays at 4940_1 meanwhile, and the script goes on only when another id,
    /// such as 4941, is started.
    /// </summary>
    private static void Reinforce()
    {
        Equipment.ReinforcePopup();
        Equipment.ReinforceButton();
    }

    /// <summary>
    /// Switches off the progress and result panels as well as the popup and page that 4935 to 4941
    /// used, before the talk about the boxes begins.
    /// </summary>
    private static void CloseStorage()
    {
        Equipment.ReinforceProgress.Active = Equipment.ReinforceResult.Active = false;
        Close(Equipment);
        Close(Town.Info_Storage);
    }

    /// <summary>
    /// Runs as First of 4932_2, so the item is made before the frame around the result appears.
    /// </summary>
    private void Craft()
    {
        Town.Info_Craft.StartCrafting();
        // Takes the last entry of the equipment list as the new item, so it has to be read
        // straight after crafting. An empty list gives null.
        crafted = ItemData.Instance.saveData.MyEquipment_Info.LastOrDefault()?.Unique_Id;
    }

    // The script's place is that of the fourth slot, but equipment that was found earlier pushes the pickaxe further on.
    private void FrameCrafted()
    {
        if (CraftedSlot is { } slot && slot.Idx != FramedSlot)
            Check_Box_Mask.Position = slot.Position;
    }

    /// <summary>
    /// Init hides the panel and the highlight but leaves Next_Talk_Idx alone, so the 4951 that Talk
    /// has just stored survives for other pages to read.
    /// </summary>
    private void LetGo()
    {
        Close(Town.Info_Storage);
        Init(end: true);
    }

    /// <summary>A spoken line, a highlight, or neither: a step that leaves the screen to a page.</summary>
    private sealed record Step(string Id)
    {
        public Side Side { get; init; }
        /// <summary>
        /// Empty for highlights and bare actions; a spoken line always gets a name through Line.
        /// </summary>
        public string Portrait { get; init; } = "";
        public Vec2 BoxSize { get; init; }
        public Vec2 BoxPosition { get; init; }

        /// <summary>Null for the step that follows in the script.</summary>
        public string? Next { get; init; }

        /// <summary>Runs before the step is shown, and <see cref="Then"/> after.</summary>
        public Action? First { get; init; }
        public Action? Then { get; init; }

        /// <summary>
        /// True for a bare step such as 4940_1, false for a Line, which has a portrait, and for a
        /// Frame, which has a size. Run then keeps Next_Talk_Idx on the step itself and never looks
        /// up the entry below, which is why 4960 can stand last in the table.
        /// </summary>
        public bool ShowsNothing => Portrait.Length == 0 && BoxSize == Vec2.Zero;
    }
}
