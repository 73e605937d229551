/*
 * Gives the item page tests a town, a granted hoard and short ways to reach the pages. The
 * constructor's order counts: the fake plugin is registered before the town is entered, and the
 * hoard is granted last.
 */
using Tessivar.Services;

namespace Tessivar.Tests;

/// <summary>A town whose hero owns something of everything.</summary>
public abstract class ItemPageTest : TownScreenTest
{
    protected ItemPageTest()
    {
        Game.ProvideFakes = host => host.Provide<IPhonePlugin>(Plugin);
        EnterTown();
        Hoard.Grant();
    }

    protected FakePhonePlugin Plugin { get; } = new();

    protected static ItemData Items => ItemData.Instance;
    protected static Info_Storage Storage => Hoard.Storage;
    protected static Equipment_PopUp Popup => Hoard.Popup;
    protected static All_Data.SaveGameData Progress => Saves.m_SaveData;

    protected static string Talk(int text) => Tables.DisPlayTalk(text);

    protected static string[] Words(IEnumerable<Label> labels) => [.. labels.Select(label => label.Text)];

    protected T Show<T>(T page) where T : Component
    {
        page.Node.Active = true;
        // A frame runs so that the page has been through its opening before the caller uses it.
        Game.Frames();
        return page;
    }

    protected MyEquipment Inspect(string rowId)
    {
        Show(Storage).PopUp_Equipment(Hoard.Gear(rowId).Unique_Id);
        Game.Frames();
        return Hoard.Gear(rowId);
    }
}
