using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>
/// What the hero holds, by currency and table row, held against what the game's records were asked to credit and charge
/// since the books were opened. A price that is not checked, or a sale that pays for what is already gone, leaves them unequal.
/// </summary>
public sealed class Books : IDisposable
{
    private Dictionary<string, double> opening = Holdings();
    private readonly Dictionary<string, double> entered = [];
    private Dictionary<string, double> marked = [];

    public Books()
    {
        Ledger.Entered += Enter;
        Ledger.Restored += Reopen;
    }

    /// <summary>How often the records were replaced by a copy, after which the books start again.</summary>
    public int Restores { get; private set; }

    /// <summary>How many credits and charges the records took.</summary>
    public int Entries { get; private set; }

    public void Dispose()
    {
        Ledger.Entered -= Enter;
        Ledger.Restored -= Reopen;
    }

    /// <summary>Each currency or row whose holding is not its opening plus what was entered for it.</summary>
    public IEnumerable<string> Discrepancies()
    {
        var now = Holdings();
        foreach (string id in opening.Keys.Union(entered.Keys).Union(now.Keys))
        {
            var (start, change, held) = (opening.GetValueOrDefault(id), entered.GetValueOrDefault(id), now.GetValueOrDefault(id));
            if (Math.Abs(start + change - held) >= 1)
                yield return string.Create(CultureInfo.InvariantCulture, $"{id}: {start:0.#} at the start {change:+0.#;-0.#;+0} entered, yet {held:0.#} held");
        }
    }

    /// <summary>Marks the moment from which <see cref="EnteredSinceMark"/> counts.</summary>
    public void Mark() => marked = new(entered);

    public double EnteredSinceMark(string id) => entered.GetValueOrDefault(id) - marked.GetValueOrDefault(id);

    private void Reopen()
    {
        (opening, Restores) = (Holdings(), Restores + 1);
        entered.Clear();
        marked.Clear();
    }

    private void Enter(string id, float change)
    {
        entered[id] = entered.GetValueOrDefault(id) + change;
        Entries++;
    }

    /// <summary>Every balance, every stack of a row summed, and every piece of equipment counted by its row.</summary>
    private static Dictionary<string, double> Holdings()
    {
        var (purse, owned) = (All_Data.Instance.m_SaveData, ItemData.Instance.saveData);
        Dictionary<string, double> holdings = [];
        void Hold(string id, double count) => holdings[id] = holdings.GetValueOrDefault(id) + count;

        foreach (string currency in (string[])[Currency.Gold, Currency.Terranite, Currency.Immunestone])
            Hold(currency, purse.Balance(currency));
        foreach (var stack in owned.MyLoot_Info.Concat<StackFields>(owned.MyJewel_Info).Concat(owned.MyImportant_Info))
            Hold(stack.BaseId, stack.CurrentStack);
        foreach (var item in owned.MyEquipment_Info)
            Hold(item.BaseId, 1);
        foreach (var companion in owned.MySoul_Info.Concat<ICompanion>(owned.MyPet_Info))
            Hold(companion.Unique_Id, companion.CurrentStack);
        return holdings;
    }
}
