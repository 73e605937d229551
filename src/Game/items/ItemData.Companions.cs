/*
 * Keeps the player's souls and pets: one record for each table row, fragments added to them, and
 * the pet that accompanies the hero. Update_Soul and Update_Pet append records for new rows and
 * save them. Choosing a pet goes through CountPet, which changes the bonuses, and then ChoosePet,
 * which stores the id, refreshes the figure and the totals, and saves.
 */
using Table = Tessivar.Game.BackEnd_Server_DB.SendDataType;

namespace Tessivar.Game;

public sealed partial class ItemData
{
    // A record belongs to the row at its own position, so the tables only ever grow at the end.
    public void Initialize_Soul() => saveData.MySoul_Info.AddRange([.. Tables.MemorySoul.Skip(saveData.MySoul_Info.Count).Select(NewSoul)]);

    /// <summary>
    /// With 5 records and 7 rows, the rows at positions 5 and 6 are added. Nothing is saved here;
    /// Update_Pet does that.
    /// </summary>
    public void Initialize_Pet() => saveData.MyPet_Info.AddRange([.. Tables.Pet.Skip(saveData.MyPet_Info.Count).Select(NewPet)]);

    public void Update_Soul()
    {
        if (saveData.MySoul_Info.Count >= Tables.MemorySoul.Count)
            return;

        Initialize_Soul();
        MirrorAndSave(Table.Soul);
    }

    public void Update_Pet()
    {
        if (saveData.MyPet_Info.Count >= Tables.Pet.Count)
            return;

        Initialize_Pet();
        MirrorAndSave(Table.Pet);
    }

    /// <summary>The soul whose hero Marsen can change into, if one is chosen.</summary>
    public MySoul? EquippedSoul => FindSoul(Saves.m_Character.Soul_UniqueId);

    public MySoul? FindSoul(string rowId) => saveData.MySoul_Info.Find(soul => soul.Unique_Id == rowId);

    public MyPet? FindPet(string rowId) => saveData.MyPet_Info.Find(pet => pet.Unique_Id == rowId);

    /// <summary>Adds fragments to a hero.</summary>
    public void Add_Soul(string unique_Id, int count, bool save)
    {
        Ledger.Credit(unique_Id, count);
        // An id without a record changes no stack. With save off, storing the new count is left to
        // the caller.
        if (FindSoul(unique_Id) is { } soul)
            (soul.New, soul.CurrentStack) = (true, soul.CurrentStack + count);
        RefreshTownSigns();
        if (save)
            MirrorAndSave(Table.Soul);
    }

    /// <summary>Adds fragments to a pet.</summary>
    public void Add_Pet(string unique_Id, int count, bool save)
    {
        Ledger.Credit(unique_Id, count);
        if (FindPet(unique_Id) is { } pet)
            (pet.New, pet.CurrentStack) = (true, pet.CurrentStack + count);
        RefreshTownSigns();
        if (save)
            MirrorAndSave(Table.Pet);
    }

    /// <summary>Does not take the pet before it off: call <see cref="UnEquip_Pet"/> first.</summary>
    public void Equip_Pet(string unique_Id, bool save)
    {
        // Fixed bonuses add up, so a pet that was not taken off first would leave its bonus
        // behind. Taking it off afterwards would instead clear the new pet's magnet.
        CountPet(FindPet(unique_Id), Plus);
        ChoosePet(unique_Id, save);
    }

    /// <summary>
    /// The id must be that of the pet now worn, since its bonus is the one subtracted, while the
    /// choice is cleared whatever id is passed.
    /// </summary>
    public void UnEquip_Pet(string unique_Id, bool save)
    {
        CountPet(FindPet(unique_Id), Minus);
        ChoosePet("", save);
    }

    /// <summary>Counts the chosen pet into stat bonuses that were cleared.</summary>
    public void Apply_Pet()
    {
        CountPet(FindPet(Saves.m_Character.Pet_UniqueId), Plus);
        Hub.TotalStat_Apply();
    }

    /// <summary>Shows the chosen pet beside the hero, or hides the figure.</summary>
    public void DisPlay_Pet()
    {
        // Without pets, or without a player that has both a figure and a marker, there is nothing
        // to place.
        if (saveData.MyPet_Info.Count == 0 || Hub.Player is not { Pet: { } figure, PetPos: { } marker })
            return;

        var chosen = FindPet(Saves.m_Character.Pet_UniqueId);
        if (chosen is not null)
        {
            figure.Unique_Id = chosen.Unique_Id;
            figure.Position = marker.Position;
            figure.Trace_Pos = marker;
            figure.AnimationAndSkin();
        }
        // An id that matches no record hides the figure.
        figure.Node.Active = chosen is not null;
    }

    /// <summary>
    /// SoulIdx counts from 1 while the row's Idx is one lower: Idx 0 becomes 1.
    /// </summary>
    private static MySoul NewSoul(MemorySoul_Data row) => new() { New = true, SoulIdx = row.Idx + 1, Unique_Id = row.Unique_Id, Level = 1 };

    /// <summary>
    /// The stored value already includes the first level's share, so a row with 10 and a first
    /// LevelValue of 2 gives 12, and CountPet needs no table.
    /// </summary>
    private static MyPet NewPet(Pet_Data row) => new()
    {
        New = true,
        Unique_Id = row.Unique_Id,
        Prefix_Category = row.Prefix_Category,
        Prefix_Value = row.Prefix_Value + row.LevelValue[0],
        MagnetValue = row.MagnetValue,
        Level = 1,
    };

    private static void CountPet(MyPet? pet, int sign)
    {
        if (pet is null)
            return;

        AddBonus(StatBonus.Fixed, pet.Prefix_Category, sign * pet.Prefix_Value);
        // Set rather than added, unlike the bonus above: the pet's own value when it is put on, 0
        // when it is taken off.
        PlayerData.Instance.Ap.Magnet = sign == Plus ? pet.MagnetValue : 0;
    }

    private void ChoosePet(string rowId, bool save)
    {
        Saves.m_Character.Pet_UniqueId = rowId;
        DisPlay_Pet();
        Hub.TotalStat_Apply();
        // The character is saved in either case; the save flag only decides whether the id is also
        // mirrored and the items saved.
        Saves.Save(All_Data.SavePart.Character);
        if (!save)
            return;

        Saves.Mirror(All_Data.SavePart.Character, nameof(CharacterFields.Pet_UniqueId));
        Save();
    }
}
