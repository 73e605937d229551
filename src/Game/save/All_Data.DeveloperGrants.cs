/*
 * Writes the grants that the developer settings switch on into the saves, and does nothing unless
 * IsDeveloperMode is true. OpenModePlay_Item serves a first run and OpenModePlay each arrival in
 * town; both write inside SaveDoor.TakeIn. Each switch is checked on its own, so they can be
 * combined freely.
 */
namespace Tessivar.Game;

public sealed partial class All_Data
{
    private const int GrantedLevel = 10;
    internal const int GrantedStat = 100;

    private static readonly string[] GrantedEquipment = ["Pickaxe_Diamond_00", "Bag_Puregold_00", "Armor_Puregold_00"];

    // The grants come from the settings, so they enter the saves through their door, which settles them.
    private const string Switches = "the developers' switches";

    /// <summary>The developer grants of a first run.</summary>
    public void OpenModePlay_Item()
    {
        if (GameSet.Instance is { IsDeveloperMode: true } switches)
            SaveDoor.TakeIn(Switches, door => GrantFirstRun(switches, door));
    }

    /// <summary>The developer grants of every arrival in town.</summary>
    public void OpenModePlay()
    {
        if (GameSet.Instance is { IsDeveloperMode: true } switches)
            SaveDoor.TakeIn(Switches, _ => GrantArrival(switches));
    }

    private void GrantFirstRun(GameSet switches, SaveDoor door)
    {
        // Only souls already in the list get the level; none is added.
        if (switches.Get_Hero)
            ItemData.Instance.saveData.MySoul_Info.ForEach(soul => soul.Level = GrantedLevel);
        if (switches.Get_Pet)
            ItemData.Instance.saveData.MyPet_Info.ForEach(pet => pet.Level = GrantedLevel);
        if (switches.Data_Set)
        {
            m_SaveData.StoryComplete = true;
            m_SaveData.LimitChapter = 4;
            m_SaveData.LimitStage = 46;
            // This value comes from the settings and not from a constant, so it is opened through
            // the door.
            m_SaveData.MainQuestName = switches.Data_Value.Open(door).MainQuestName;
        }
    }

    private void GrantArrival(GameSet switches)
    {
        if (switches.UnDead)
        {
            m_Character.Stat_Str = m_Character.Stat_Dex = m_Character.Stat_Hp = m_Character.Stat_Int = GrantedStat;
            m_Character.Level = FixedData.Instance.Basic_value.Max_Level;
        }
        if (switches.Get_Equipment)
        {
            foreach (string id in GrantedEquipment)
                ItemData.Instance.Add_Equipment(id, Rank.Legendary, false);
            ItemData.Instance.Add_Important("Ticket_Gold", 5, false);
        }
        if (switches.Get_Resources)
        {
            // These are set, not added: gold spent down to 400 is back at 1,000,000 on the next
            // arrival, and a larger sum comes down to it.
            m_SaveData.Immunestone = 2000;
            m_SaveData.Gold = 1_000_000;
            m_SaveData.Terranite = 300_000;
        }
    }
}
