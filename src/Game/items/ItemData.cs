namespace Tessivar.Game;

/// <summary>The owner of the player's items.</summary>
public sealed class ItemData : CoreObject<ItemData>
{
    // TODO: the behaviour.
    public Item saveData { get; } = new();

    public void Init_ItemData() => Check_Data();

    public void Check_Data()
    {
        GameManager.Instance.TotalStat_Apply();
        GameManager.Instance.GaugeFull();
    }

    public void Update_ItemData() { }
    public void Save() { }
    public void Equip(string unique_Id, bool save) { }
    public void Add_Equipment(string unique_Id, Rank rank, bool save) { }
    public void Add_Important(string unique_Id, int count, bool save) { }
    public void Add_Soul(string unique_Id, int count, bool save) { }
    public void Add_Material(string unique_Id, int count, bool decomposition, bool save) { }
    public void Add_Equipment(int num) { }
}
