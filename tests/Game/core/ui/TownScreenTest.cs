namespace Tessivar.Tests;

/// <summary>The base of tests that use the town's dialog, popup and settings as a player does.</summary>
public abstract class TownScreenTest() : GameTest(start: false)
{
    protected static Controller_Common_Confirm Dialog => Hub.TownSystem!.Common_Confirm;

    protected static Info_Setting Settings => Hub.TownSystem!.Info_Setting;

    protected static UI_Game Ui => Hub.UI_Game!;

    protected void EnterTown() => Game.StartInTown();

    protected void OpenSettings(int tab)
    {
        Ui.PopUp(Settings.Node);
        Game.Frames();
        if (tab != Settings.Page_Idx)
            Game.Click(Settings.TabButton[tab]);
    }

    protected void Press(Key key)
    {
        Game.Frames();
        Game.Press(key);
    }
}
