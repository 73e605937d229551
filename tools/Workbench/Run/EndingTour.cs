namespace Tessivar.Workbench;

/// <summary>Dies, revives and leaves in every way, pressing each button twice, and reads what was booked from the save files.</summary>
public sealed class EndingTour(Driver game) : Tour(game)
{
    private const string Ore = "Ore_Copper";

    private static All_Data.SaveGameData Save => All_Data.Instance.m_SaveData;
    private static bool IsAlive => !PlayerData.Instance.state.Die;

    public override void Play()
    {
        Revive();
        Leave("the death panel's way home", keepsGains: false, Dying, () => RunStart.Dungeon.UI_Dying.Button[3]);
        Leave("giving up", keepsGains: true, Dying, () => RunStart.Dungeon.UI_Dying.Button[2]);
        Leave("the menu's way home", keepsGains: false, AskToGoHome, () => RunStart.Dungeon.BackTown_ButtonText!);
        Leave("the menu's advert", keepsGains: true, AskToGoHome, () => RunStart.Dungeon.Show_AdText!);
    }

    private static (double Gold, double Terranite, int Ore) Wealth() => (Save.Gold, Save.Terranite, ItemData.Instance.CountOf(Ore));

    private void Dying()
    {
        Game.Help("the hero is struck dead");
        RunStart.Die(Game);
    }

    private void StandInStartRoom()
    {
        Game.Help("the start room's first offer is called off");
        RunStart.Quiet(Game);
    }

    private void AskToGoHome()
    {
        Game.Press(Key.Escape);
        Game.Frames(10);
        Game.Click(Texts.HomeTab);
        Game.Frames(10);
    }

    private void Revive()
    {
        StandInStartRoom();
        Game.Help("resurrection stones are given", 2, "stones");
        ItemData.Instance.Add_Important(ItemIds.Resurrectionstone, 2, save: false);
        int stones = ItemData.Instance.Check_Resurrectionstone();
        foreach (var key in new[] { Key.Digit1, Key.Digit2 })
        {
            Dying();
            Game.Press(key);
            Game.Until(() => IsAlive && Stats.Hp == Stats.TotalMaxHp, "the hero to rise");
            Game.Seconds(3);
        }

        Dying();
        Game.Press(Key.Digit1);
        Game.Press(Key.Digit2);
        Game.Seconds(1);
        Game.Shot("third-death");
        Game.Expect(!IsAlive && Driver.Shows(Texts.StoneUsedUp), "no third resurrection");
        Game.ExpectEqual((stones - 1, 3), (ItemData.Instance.Check_Resurrectionstone(), Run.DyingCount), "stones and deaths");
    }

    private void Leave(string way, bool keepsGains, Action open, Func<IHasNode> button)
    {
        DungeonItem.Instance.DungeonItem_Info.Clear();
        Save.MainQuestName = "";
        StandInStartRoom();
        Game.Help("the run is given gold, terranite, experience and items to take home", RunStart.EnrichingGold, "gold");
        RunStart.Enrich();
        var before = Wealth();
        var expected = keepsGains ? (before.Gold + Run.CurrentGold, before.Terranite + Run.CurrentTerranite, before.Ore + 17) : before;
        double immunestones = Save.Immunestone + Save.Refund_Immunestone();
        Game.Expect(Save.Refund_Immunestone() > 0, "a refund to be due");

        open();
        // The second press lands where the button was, as a hasty player's does.
        Vec2 point = Game.PointToReach(button());
        Game.ClickAt(point);
        Game.ClickAt(point);
        if (keepsGains)
        {
            Game.Until(() => RunStart.Dungeon.ResultMenu is { IsOn: true, BackTownButton.Interactable: true }, "the result's button");
            Game.Press(Key.Enter);
        }

        Game.ExpectEqual(immunestones, Save.Immunestone, $"immunestones after {way}");
        Game.UntilScene(SceneNames.Town);
        Game.Restart();
        Game.ExpectEqual(expected, Wealth(), $"the saves after {way}");
    }
}
