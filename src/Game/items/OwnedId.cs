namespace Tessivar.Game;

/// <summary>The id of an owned item: its table row's id, "-" and a number that is never used again.</summary>
public static class OwnedId
{
    public static string Of(string rowId, int number) => FormattableString.Invariant($"{rowId}-{number}");

    public static string BaseOf(string ownedId) => ownedId.IndexOf('-') is var dash and >= 0 ? ownedId[..dash] : ownedId;

    extension(MyEquipment item)
    {
        public string BaseId => BaseOf(item.Unique_Id);
        public Equipment_Data? Row => Txt_Data.Instance.Equipment.ById(item.BaseId);
        public bool IsRunestone => item.Category == ItemCategory.Runestone;
        public bool IsWorn => All_Data.Instance.Equiped_Check(item.Unique_Id) is not null;
    }

    extension(StackFields stack)
    {
        public string BaseId => BaseOf(stack.Unique_Id);
    }
}
