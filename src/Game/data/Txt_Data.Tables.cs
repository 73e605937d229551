namespace Tessivar.Game;

public sealed partial class Txt_Data
{
    public List<Basic_Data> Basic { get; private set; } = [];
    public List<Area_Data> Area { get; private set; } = [];
    public List<Artifact_Data> Artifact { get; private set; } = [];
    public List<Skill_Data> Skill { get; private set; } = [];
    public List<Rune_Data> Rune { get; private set; } = [];
    public List<Boss_Data> Boss { get; private set; } = [];
    public List<Monster_Data> Monster { get; private set; } = [];
    public List<Equipment_Data> Equipment { get; private set; } = [];
    public List<Enchant_Data> Enchant { get; private set; } = [];
    public List<Runestone_Data> Runestone { get; private set; } = [];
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
    public List<Coupon_Data> Coupon_List { get; private set; } = [];

    /// <summary>Reads all tables, or throws a <see cref="ContentException"/> that names the first fault.</summary>
    public void TxT_Data_Read()
    {
        Initialize_Language();
        Basic = Read<Basic_Data>();
        Area = Read<Area_Data>();
        Artifact = Read<Artifact_Data>();
        Skill = Read<Skill_Data>();
        Rune = Read<Rune_Data>();
        Boss = Read<Boss_Data>();
        Monster = Read<Monster_Data>();
        Equipment = Read<Equipment_Data>();
        Enchant = Read<Enchant_Data>();
        Runestone = Read<Runestone_Data>();
        Material = Read<Material_Data>();
        Stone = Read<Stone_Data>();
        StoneType = Read<StoneType_Data>();
        Craft = Read<Craft_Data>();
        Socket = Read<Socket_Data>();
        SocketCount = Read<SocketCount_Data>();
        Exp = Read<Exp_Data>();
        Store = Read<Store_Data>();
        Important = Read<Important_Data>();
        RandomStore = Read<RandomStore_Data>();
        DailyQuest = Read<DailyQuest_Data>();
        Loading = Read<Loading_Data>();
        Reinforce = Read<Reinforce_Data>();
        NPCAppear = Read<NPCAppear_Data>();
        NPCTalk = Read<NPCTalk_Data>();
        TalkNormal = Read<TalkNormal_Data>();
        HelpRoom = Read<HelpRoom_Data>();
        Statue = Read<Statue_Data>();
        SubQuest = Read<SubQuest_Data>();
        MemorySoul = Read<MemorySoul_Data>();
        RandomBox = Read<RandomBox_Data>();
        MainQuest = Read<MainQuest_Data>();
        Pet = Read<Pet_Data>();
        EventPage = Read<EventPage_Data>();
        EventPage_First_Purchase = Read<EventPage_First_Purchase_Data>();
        Sound = Read<Sound_Data>();
        Coupon_List = Read<Coupon_Data>();
    }
}
