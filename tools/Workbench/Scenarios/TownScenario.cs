using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>The hero has a chat, visits the market and a shop, goes down the mine and comes home.</summary>
public sealed class TownScenario : Scenario
{
    public override string Name => "town";

    public override void Play(Driver game)
    {
        Begin(game);
        game.Help("everyone is in town and has scripted talks");
        game.Expect(Town.NPC.Count(person => person.Node.IsShown) == 6, "six characters on the square");
        Chat(game);
        Shop(game);
        GoDown(game);
        ComeHome(game);
    }

    private static void Chat(Driver game)
    {
        Use(game, Person(NpcIds.Argos));
        game.Click(Texts.TalkService);
        game.Click(Texts.MineSign);
        foreach (int line in (int[])[Texts.StorageOverfull, Texts.CaptivePlea, Texts.FirstDungeonHint])
        {
            game.Until(() => NPC_Interaction_Town.Talk_Town is { IsTyping: true } talk && talk.TalkIdx == line, "the next line to begin");
            game.Press(Key.X);
            game.Frames(2);
            game.Expect(Driver.Shows(line), "a press to complete the line");
            game.Shot($"town/line-{line}");
            game.ClickAt(Vec2.Zero);
        }
        game.Frames(2);
        game.Expect(PlayerData.Instance.state.Start && !GameData.Instance.Talk, "the talk to let the hero go");
    }

    private static void Shop(Driver game)
    {
        PassGate(game);
        float view = Town.MainCamera.Position.X;
        Use(game, Person(NpcIds.Blacksmith));
        game.Expect(Town.Market.Active && Town.MainCamera.Position.X == view, "the market to be one still screen");
        game.Click(Texts.CraftService);
        game.Seconds(0.3f);
        game.Expect(Menu.Craft.IsShown && !Menu.InteractionPopUp.Active, "the smith's page in place of her menu");
        game.Press(Key.Escape);
        game.Frames();

        Use(game, Person(NpcIds.Luna));
        game.Expect(Menu.InteractionPopUp.Active, "the shopkeeper's menu");
        WalkTo(game, TownMap.Gate);
        game.Expect(!Menu.InteractionPopUp.Active, "walking away to close the menu");
        PassGate(game);
        game.Expect(Town.Outside.Active, "the gate to lead back to the square");
    }

    private static void GoDown(Driver game)
    {
        double stones = Progress.Immunestone;
        WalkIntoMine(game);
        game.Click("Chapter 1");
        game.Shot("town/dungeon-page");
        game.Click("Enter");
        game.UntilScene(SceneNames.Dungeon);
        game.ExpectEqual(stones - Txt_Data.Instance.Area[0].Immunestone, Progress.Immunestone, "the immunestones left");
    }

    private static void ComeHome(Driver game)
    {
        var bot = new Bot(game) { IsHealed = true, IsThorough = false };
        bot.WaitForControl();
        bot.PlayRun();
        game.Seconds(6);
        game.Press(Key.Enter);
        game.UntilScene(SceneNames.Town);
        game.Seconds(1);
        game.Expect(Progress.Gold > 0, "the run's gold to come home");
        game.ExpectEqual(PlayerData.Instance.Ap.TotalMaxHp, PlayerData.Instance.Ap.Hp, "the hero's health at home");
        Use(game, Person(NpcIds.Argos));
        game.Expect(Menu.InteractionPopUp.Active, "the town to answer again");
    }
}
