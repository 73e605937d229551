namespace Tessivar.Game;

/// <summary>Everything that the player owns which is neither a currency nor a stat.</summary>
public sealed class Item
{
    public List<MyEquipment> MyEquipment_Info { get; set; } = [];
    public List<MyMaterial> MyLoot_Info { get; set; } = [];
    public List<MyMaterial> MyJewel_Info { get; set; } = [];
    public List<MyImportant> MyImportant_Info { get; set; } = [];

    /// <summary>One for each row of the hero table, owned or not, in the table's order; likewise the pets.</summary>
    public List<MySoul> MySoul_Info { get; set; } = [];
    public List<MyPet> MyPet_Info { get; set; } = [];

    public List<MyEquipment_T> Deserialize_MyEquipment() => RecordCopy.List<EquipmentFields, MyEquipment_T>(MyEquipment_Info);
    public List<MyMaterial_T> Deserialize_MyLoot_Info() => RecordCopy.List<StackFields, MyMaterial_T>(MyLoot_Info);
    public List<MyMaterial_T> Deserialize_MyJewel_Info() => RecordCopy.List<StackFields, MyMaterial_T>(MyJewel_Info);
    public List<MyImportant_T> Deserialize_MyImportant_Info() => RecordCopy.List<StackFields, MyImportant_T>(MyImportant_Info);
    public List<MySoul_T> Deserialize_MySoul_Info() => RecordCopy.List<SoulFields, MySoul_T>(MySoul_Info);
    public List<MyPet_T> Deserialize_MyPet_Info() => RecordCopy.List<PetFields, MyPet_T>(MyPet_Info);
}
