/*
 * Grants the hoard once and runs the ItemErrands on it in a fixed order, then restarts the game
 * and compares what was saved. The order matters: Sell expects the lock and the worn pickaxe that
 * ChangeEquipment leaves. PassGate precedes Craft and Enchant, which visit townspeople.
 */
namespace Tessivar.Workbench;

/// <summary>Uses every item page by pointer, presses twice on everything that pays or charges, and finds it all in the files.</summary>
public sealed class ItemPagesScenario : Scenario
{
    public override string Name => "item-pages";

    public override void Play(Driver game)
    {
        game.StartInTown();
        game.Help("the hero is given levels, gold and some of every kind of item", Hoard.Gold, "gold");
        Hoard.Grant();
        game.Seconds(0.6f);

        var errands = new ItemErrands(game);
        errands.SpendPoints();
        errands.ChangeEquipment();
        errands.Reinforce();
        errands.WorkSockets();
        errands.Decompose();
        errands.RaiseCompanions();
        errands.UseConsumables();
        errands.Sell();
        errands.ReadCodex();
        TownVisit.PassGate(game);
        errands.Craft();
        errands.Enchant();
        errands.UseBoxTicket();

        // Taken before the restart. Whatever an errand changed in memory but didn't save makes the
        // two texts differ.
        string before = Belongings();
        game.Help("the game is killed, without the save that closing its window makes");
        game.StartInTown();
        game.ExpectEqual(before, Belongings(), "the items, balances and character after a restart");
    }

    private static string Belongings()
    {
        var saves = All_Data.Instance;
        return SaveFile.ToJson(new { Hoard.Items.saveData, saves.m_Character, saves.m_SaveData.Gold, saves.m_SaveData.Terranite });
    }
}
