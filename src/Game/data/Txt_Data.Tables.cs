/*
 * Holds one typed list for each design table and the code that fills them. TxT_Data_Read first
 * reads the raw rows of every resource into rawRows, then runs the conversions in the order of
 * Conversions, each of which replaces one list through Read. Until then the lists are empty, and
 * taking a row by position throws. A new table needs a list, an Initialize method and an entry in
 * Conversions; without the entry its list stays empty after a full read.
 */
namespace Tessivar.Game;

public sealed partial class Txt_Data
{
    /// <summary>
    /// Each conversion assigns a new list instead of refilling the old one, so code that keeps a
    /// reference across a reading goes on seeing the former rows. Check_Basic compares this list in
    /// order, first the ids and then the values of all rows in one sequence.
    /// </summary>
    public List<Basic_Data> Basic { get; private set; } = [];
    public List<Area_Data> Area { get; private set; } = [];
    /// <summary>
    /// The explain popup takes an artifact by position but uses the sprite named in the row, not
    /// the one its caller passes.
    /// </summary>
    public List<Artifact_Data> Artifact { get; private set; } = [];
    /// <summary>
    /// UI_Game.Describe takes a skill by its position here, so a changed row order changes which
    /// skill a given idx explains.
    /// </summary>
    public List<Skill_Data> Skill { get; private set; } = [];
    /// <summary>
    /// Runes are looked up by sprite instead of position; if two rows share a sprite, the first one
    /// is found.
    /// </summary>
    public List<Rune_Data> Rune { get; private set; } = [];
    public List<Boss_Data> Boss { get; private set; } = [];
    public List<Monster_Data> Monster { get; private set; } = [];
    public List<Equipment_Data> Equipment { get; private set; } = [];
    /// <summary>
    /// Filled by Initialize_EquipStat, whose name differs from that of the list and of its
    /// resource, Enchant_Data.
    /// </summary>
    public List<Enchant_Data> Enchant { get; private set; } = [];
    public List<Runestone_Data> Runestone { get; private set; } = [];
    /// <summary>
    /// Taken by position in the explain popup, like Store and Statue; the same idx means a
    /// different thing in each of them.
    /// </summary>
    public List<Material_Data> Material { get; private set; } = [];
    public List<Stone_Data> Stone { get; private set; } = [];
    public List<StoneType_Data> StoneType { get; private set; } = [];
    public List<Craft_Data> Craft { get; private set; } = [];
    public List<Socket_Data> Socket { get; private set; } = [];
    public List<SocketCount_Data> SocketCount { get; private set; } = [];
    public List<Exp_Data> Exp { get; private set; } = [];
    public List<Store_Data> Store { get; private set; } = [];
    public List<Important_Data> Important { get; private set; } = [];
    public List<RandomStore_Data> RandomStore { get; private set; } = [];
    public List<DailyQuest_Data> DailyQuest { get; private set; } = [];
    public List<Loading_Data> Loading { get; private set; } = [];
    public List<Reinforce_Data> Reinforce { get; private set; } = [];
    public List<NPCAppear_Data> NPCAppear { get; private set; } = [];
    public List<NPCTalk_Data> NPCTalk { get; private set; } = [];
    public List<TalkNormal_Data> TalkNormal { get; private set; } = [];
    public List<HelpRoom_Data> HelpRoom { get; private set; } = [];
    public List<Statue_Data> Statue { get; private set; } = [];
    public List<SubQuest_Data> SubQuest { get; private set; } = [];
    public List<MemorySoul_Data> MemorySoul { get; private set; } = [];
    public List<RandomBox_Data> RandomBox { get; private set; } = [];
    public List<MainQuest_Data> MainQuest { get; private set; } = [];
    public List<Pet_Data> Pet { get; private set; } = [];
    public List<EventPage_Data> EventPage { get; private set; } = [];
    public List<EventPage_First_Purchase_Data> EventPage_First_Purchase { get; private set; } = [];
    public List<Sound_Data> Sound { get; private set; } = [];
    /// <summary>
    /// The row record is Coupon_Data, and the resource is named after that record, not after this
    /// list.
    /// </summary>
    public List<Coupon_Data> Coupon_List { get; private set; } = [];

    /// <summary>The tables in reading order, each with its resource and its conversion.</summary>
    private (string Resource, Action Convert)[] Conversions =>
    [
        (TextTable, Initialize_Language),
        (nameof(Basic_Data), Initialize_Basic),
        (nameof(Area_Data), Initialize_Area),
        (nameof(Artifact_Data), Initialize_Artifact),
        (nameof(Skill_Data), Initialize_Skill),
        (nameof(Rune_Data), Initialize_Rune),
        (nameof(Boss_Data), Initialize_Boss),
        (nameof(Monster_Data), Initialize_Monster),
        (nameof(Equipment_Data), Initialize_Equipment),
        (nameof(Enchant_Data), Initialize_EquipStat),
        (nameof(Runestone_Data), Initialize_Runestone),
        (nameof(Material_Data), Initialize_Material),
        (nameof(Stone_Data), Initialize_Stone),
        (nameof(StoneType_Data), Initialize_StoneType),
        (nameof(Craft_Data), Initialize_Craft),
        (nameof(Socket_Data), Initialize_Socket),
        (nameof(SocketCount_Data), Initialize_SocketCount),
        (nameof(Exp_Data), Initialize_Exp),
        (nameof(Store_Data), Initialize_Store),
        (nameof(Important_Data), Initialize_Important),
        (nameof(RandomStore_Data), Initialize_RandomStore),
        (nameof(DailyQuest_Data), Initialize_DailyQuest),
        (nameof(Loading_Data), Initialize_Loading),
        (nameof(Reinforce_Data), Initialize_Reinforce),
        (nameof(NPCAppear_Data), Initialize_NPCAppear),
        (nameof(NPCTalk_Data), Initialize_NPCTalk),
        (nameof(TalkNormal_Data), Initialize_TalkNormal),
        (nameof(HelpRoom_Data), Initialize_HelpRoom),
        (nameof(Statue_Data), Initialize_Statue),
        (nameof(SubQuest_Data), Initialize_SubQuest),
        (nameof(MemorySoul_Data), Initialize_MemorySoul),
        (nameof(RandomBox_Data), Initialize_RandomBox),
        (nameof(MainQuest_Data), Initialize_MainQuest),
        (nameof(Pet_Data), Initialize_Pet),
        (nameof(EventPage_Data), Initialize_EventPage),
        (nameof(EventPage_First_Purchase_Data), Initialize_EventPage_First_Purchase),
        (nameof(Sound_Data), Initialize_Sound),
        (nameof(Coupon_Data), Initialize_Coupon),
    ];

    /// <summary>
    /// Reads all tables, or throws a <see cref="ContentException"/> that names the first fault. Every resource is read
    /// before the first conversion, so a missing one leaves every list as it was.
    /// </summary>
    public void TxT_Data_Read()
    {
        // The property builds a new array at each access, so one copy serves both the reading and
        // the converting.
        var conversions = Conversions;
        // ToDictionary runs at once, which is what puts all reading ahead of all converting. It
        // throws if two entries name the same resource.
        rawRows = conversions.ToDictionary(table => table.Resource, table => CSVReader.Read(table.Resource));
        try
        {
            // A conversion that throws ends the loop, with the lists before it already replaced
            // and those after it unchanged. A fault in Rune_Data, for example, leaves new texts
            // and new Basic, Area, Artifact and Skill lists beside the old Rune list.
            foreach (var (_, convert) in conversions)
                convert();
        }
        finally
        {
            // Runs after a failure too. Once rawRows is null, a single Initialize call reads its
            // resource afresh instead of getting the rows of an earlier reading, and the raw cells
            // can be collected.
            rawRows = null;
        }
    }

    /// <summary>
    /// Read takes the resource name from the row type, here "Basic_Data", which matches the nameof
    /// entry in Conversions. Within TxT_Data_Read it converts the rows already held; called alone,
    /// it reads the resource itself. The assignment comes last, so a conversion that throws leaves
    /// the old list in place. The methods below work the same way.
    /// </summary>
    public void Initialize_Basic() => Basic = Read<Basic_Data>();

    public void Initialize_Area() => Area = Read<Area_Data>();

    public void Initialize_Artifact() => Artifact = Read<Artifact_Data>();

    public void Initialize_Skill() => Skill = Read<Skill_Data>();

    public void Initialize_Rune() => Rune = Read<Rune_Data>();

    public void Initialize_Boss() => Boss = Read<Boss_Data>();

    public void Initialize_Monster() => Monster = Read<Monster_Data>();

    public void Initialize_Equipment() => Equipment = Read<Equipment_Data>();

    public void Initialize_EquipStat() => Enchant = Read<Enchant_Data>();

    public void Initialize_Runestone() => Runestone = Read<Runestone_Data>();

    public void Initialize_Material() => Material = Read<Material_Data>();

    public void Initialize_Stone() => Stone = Read<Stone_Data>();

    public void Initialize_StoneType() => StoneType = Read<StoneType_Data>();

    public void Initialize_Craft() => Craft = Read<Craft_Data>();

    public void Initialize_Socket() => Socket = Read<Socket_Data>();

    public void Initialize_SocketCount() => SocketCount = Read<SocketCount_Data>();

    public void Initialize_Exp() => Exp = Read<Exp_Data>();

    public void Initialize_Store() => Store = Read<Store_Data>();

    public void Initialize_Important() => Important = Read<Important_Data>();

    public void Initialize_RandomStore() => RandomStore = Read<RandomStore_Data>();

    public void Initialize_DailyQuest() => DailyQuest = Read<DailyQuest_Data>();

    public void Initialize_Loading() => Loading = Read<Loading_Data>();

    public void Initialize_Reinforce() => Reinforce = Read<Reinforce_Data>();

    public void Initialize_NPCAppear() => NPCAppear = Read<NPCAppear_Data>();

    public void Initialize_NPCTalk() => NPCTalk = Read<NPCTalk_Data>();

    public void Initialize_TalkNormal() => TalkNormal = Read<TalkNormal_Data>();

    public void Initialize_HelpRoom() => HelpRoom = Read<HelpRoom_Data>();

    public void Initialize_Statue() => Statue = Read<Statue_Data>();

    public void Initialize_SubQuest() => SubQuest = Read<SubQuest_Data>();

    public void Initialize_MemorySoul() => MemorySoul = Read<MemorySoul_Data>();

    public void Initialize_RandomBox() => RandomBox = Read<RandomBox_Data>();

    public void Initialize_MainQuest() => MainQuest = Read<MainQuest_Data>();

    public void Initialize_Pet() => Pet = Read<Pet_Data>();

    public void Initialize_EventPage() => EventPage = Read<EventPage_Data>();

    /// <summary>
    /// Uses a resource of its own, EventPage_First_Purchase_Data, so converting EventPage does not
    /// refresh this list.
    /// </summary>
    public void Initialize_EventPage_First_Purchase() => EventPage_First_Purchase = Read<EventPage_First_Purchase_Data>();

    public void Initialize_Sound() => Sound = Read<Sound_Data>();

    /// <summary>
    /// Stands last in Conversions, so a fault in the coupon table shows only after all the other
    /// lists have been replaced.
    /// </summary>
    public void Initialize_Coupon() => Coupon_List = Read<Coupon_Data>();
}
