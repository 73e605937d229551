/*
 * Plays an ordinary visit from start to end: a chat on the square, the market and its smith, a run
 * in the mine and the way home. The steps share the one running game and depend on where the one
 * before left the hero, so Shop returns him to the square before GoDown walks into the mine. On
 * the way, ReachOnEitherSide and GateAnswersAcrossItsPicture move the hero about in tiny steps to
 * measure where people and gates respond, then put him back. A CoverWatch runs along with it all
 * and is asked for its verdict last.
 */
using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>The hero has a chat, visits the market and a shop, goes down the mine and comes home.</summary>
public sealed class TownScenario : Scenario
{
    public override string Name => "town";

    public override void Play(Driver game)
    {
        // Started before anything is played, so that it sees the whole visit. Being a using
        // variable, it is disposed of even when a check throws.
        using var hidden = CoverWatch.Start(game);
        Begin(game);
        game.Help("everyone is in town and has scripted talks");
        game.Expect(Town.NPC.Count(person => person.Node.IsShown) == 6, "six characters on the square");
        ReachOnEitherSide(game);
        GateAnswersAcrossItsPicture(game);
        Chat(game);
        Shop(game);
        GoDown(game);
        ComeHome(game);
        hidden.Expect();
    }

    private static void Chat(Driver game)
    {
        Use(game, Person(NpcIds.Argos));
        game.Click(Texts.TalkService);
        game.Click(Texts.MineSign);
        foreach (int line in (int[])[Texts.StorageOverfull, Texts.CaptivePlea, Texts.FirstDungeonHint])
        {
            // The press has to come while the line is still being typed, or it would prove nothing
            // about completing it. Waiting for the line's number as well keeps the three in order.
            game.Until(() => NPC_Interaction_Town.Talk_Town is { IsTyping: true } talk && talk.TalkIdx == line, "the next line to begin");
            game.Press(Key.X);
            game.Frames(2);
            game.Expect(Driver.Shows(line), "a press to complete the line");
            game.Shot($"town/line-{line}");
            // With the line complete, this touch leads on to the next one, or ends the talk after
            // the third.
            game.ClickAt(Vec2.Zero);
        }
        game.Frames(2);
        game.Expect(PlayerData.Instance.state.Start && !GameData.Instance.Talk, "the talk to let the hero go");
    }

    // Everyone offers talk out to one distance beyond his drawn body at rest, whichever side the hero comes from: a wide figure, or
    // one with a pack on his back, reaches as far beyond himself as a slight one.
    /// <returns>Who was measured: everyone shown who offers talk.</returns>
    public static List<string> ReachOnEitherSide(Driver game)
    {
        // Distances are tried in steps of 0.01 out to 2, and the last one that still offers talk
        // is the reach. If talk is offered out to 0.80 and the body ends at 0.30, the entry is
        // 0.50.
        const float Step = 0.01f, Farthest = 2;
        var reaches = new List<(string Who, int Side, float Reach)>();
        var start = Hero.Position;
        // The test moves the hero. As the filter is lazy, it runs for each person just before that
        // person is measured.
        foreach (var person in Town.NPC.Where(person => person.Node.IsShown && OffersTalkAt(game, person, Step)))
        {
            var body = Townsfolk.Figure(person.Unique_Id).Skeleton(0).Measure(leaving: Biped.Weapon);
            float facing = person.Node.LocalScale.X;
            foreach (int side in (int[])[-1, 1])
            {
                float reach = 0;
                for (float away = Step; away < Farthest && OffersTalkAt(game, person, side * away); away += Step)
                    reach = away;
                // The body is measured in its own direction, and a negative scale mirrors it. With
                // facing -1, the side -1 gives a product of 1 and so the body's right edge.
                // Otherwise the left edge counts, negated to make it a distance.
                float edge = side * facing > 0 ? body.Right : -body.X;
                reaches.Add((person.Unique_Id, side, reach - edge));
            }
        }
        Hero.Position = start;
        game.Frames(3);
        // Each person adds two entries, so one is enough here. An empty list would make the search
        // for the nearest throw.
        game.Expect(reaches.Count >= 2, "someone to talk to");
        var (nearest, farthest) = (reaches.MinBy(entry => entry.Reach), reaches.MaxBy(entry => entry.Reach));
        // Each reach is cut down to a whole step, so two equal ones may differ a little: 0.02 is
        // allowed.
        game.Expect(farthest.Reach - nearest.Reach <= 2 * Step,
            $"one reach for talk beyond the body on both sides of everyone, but {nearest.Who} offers it out to {nearest.Reach:0.00} on the side {nearest.Side} and {farthest.Who} to {farthest.Reach:0.00} on the side {farthest.Side}");
        // Everyone was entered once for each side, hence the Distinct.
        return [.. reaches.Select(entry => entry.Who).Distinct()];
    }

    // The gate offers its way through wherever the hero's body meets its drawn doorway, from either side, and nowhere beyond it.
    private static void GateAnswersAcrossItsPicture(Driver game)
    {
        const float Step = 0.01f, Farthest = 3;
        var start = Hero.Position;
        var gate = Town.MarketPortal;
        // The doorway is the union of all pictures that are switched on. Additive ones are left
        // out, and OfType drops pictures that have no bounds.
        var drawn = gate.AllBelow<SpriteRenderer>().Where(picture => picture.IsOn && !picture.Additive)
            .Select(picture => picture.Bounds).OfType<Rect>().Aggregate((all, area) => all.Union(area));
        // The hero's position is his middle, so half his width is taken off the reach. With a post
        // 0.60 from the gate's middle and a half width of 0.20, the gate should answer out to
        // 0.80.
        float body = Hero.MyBoxCollider.Bounds.Width / 2;
        foreach (int side in (int[])[-1, 1])
        {
            float reach = 0;
            for (float away = 0; away < Farthest && OffersGateAt(game, gate.Position.X + side * away); away += Step)
                reach = away;
            float post = side < 0 ? gate.Position.X - drawn.Left : drawn.Right - gate.Position.X;
            game.Expect(MathF.Abs(reach - body - post) <= 2 * Step,
                $"the gate to answer while the hero's body meets its drawn post {post:0.00} on the side {side}, but it answers out to {reach - body:0.00} beyond his body");
        }
        Hero.Position = start;
        game.Frames(3);
    }

    private static bool OffersGateAt(Driver game, float x)
    {
        // Only the place across changes, and his height is kept. The two frames let the game
        // choose its main button for the new place.
        Hero.Position = Hero.Position with { X = x };
        game.Frames(2);
        return GameManager.Instance.Button_Main?.Type == MainButtonContext.Market;
    }

    private static bool OffersTalkAt(Driver game, NPC person, float away)
    {
        Hero.Position = person.Node.Position + new Vec2(away, 0);
        game.Frames(2);
        // The game must name this very person as the near one, so a neighbour who offers talk does
        // not lengthen the reach.
        return GameData.Instance.NearByNpc && Hero.NearNpc == person.Node;
    }

    // A tall shopkeeper's menu would reach up over the captions of the town's row of buttons.
    private static void MenusClearOfTheTownRow(Driver game)
    {
        // Collected once, before any menu opens. The check for at least one keeps a renamed row
        // from passing with nothing compared.
        var captions = World.All<LocalText>().Where(caption => Within(caption.Node, TownRow)).Select(caption => caption.Node).ToList();
        game.Expect(captions.Count > 0, "captions under the town's row of buttons");
        foreach (var keeper in Town.NPC.Where(person => person.Place == NPC.MarketPlace && person.Node.IsShown))
        {
            Use(game, keeper);
            game.Frames(2);
            game.Expect(Menu.InteractionPopUp.Active, $"{keeper.Unique_Id}'s menu");
            // The menu is seen by the main camera and the captions by the UI camera, so their
            // world rectangles cannot be compared directly. OnScreen turns both into screen
            // coordinates first.
            var menu = OnScreen(Town.MainCamera, Menu.Interaction[0].Parent!);
            foreach (var caption in captions.Where(caption => caption.IsShown))
            {
                game.Expect(!menu.Overlaps(OnScreen(Town.UICamera, caption)),
                    $"{keeper.Unique_Id}'s menu to leave the caption \"{caption.Get<Label>().Text}\" of the town's row clear");
            }
            // Closes this menu, so that the next keeper's is not met with it still open.
            game.Press(Key.Escape);
            game.Frames(2);
        }
    }

    /// <summary>
    /// The name of a node in the scene, which Within looks for among a caption's parents.
    /// </summary>
    private const string TownRow = "Town buttons";

    private static Rect OnScreen(Camera camera, Node widget)
    {
        var place = widget.Get<Box>().WorldRect;
        // Both corners are projected and a rectangle is spanned between them, whichever way the
        // camera maps them.
        return Rect.Spanning(camera.WorldToScreen(place.Min), camera.WorldToScreen(place.Max));
    }

    private static bool Within(Node node, string name)
    {
        // Starts at the parent, so a node that has the name itself is not within it.
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Name == name)
                return true;
        }
        return false;
    }

    private static void Shop(Driver game)
    {
        PassGate(game);
        // Both measurements were made on the square already and are repeated here for the market's
        // own people and its side of the gate.
        ReachOnEitherSide(game);
        GateAnswersAcrossItsPicture(game);
        MenusClearOfTheTownRow(game);
        // Noted before the walk to the smith. The camera must be at exactly the same place
        // afterwards, which shows that the view does not follow the hero.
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
        // The menu is left open on purpose, since it is the walk that has to close it. The walk
        // ends at the gate, which then leads back to the square.
        WalkTo(game, TownMap.Gate);
        game.Expect(!Menu.InteractionPopUp.Active, "walking away to close the menu");
        PassGate(game);
        game.Expect(Town.Outside.Active, "the gate to lead back to the square");
    }

    private static void GoDown(Driver game)
    {
        // Read before the mine is entered, as going in takes the price of the first area: with 10
        // held and a price of 4, 6 must be left.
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
        // The bot is kept healed, so the run does not hang on how well it fights.
        var bot = new Bot(game) { IsHealed = true, IsThorough = false };
        // The hero cannot be steered as soon as the scene is there, so the bot waits for control
        // before it plays.
        bot.WaitForControl();
        bot.PlayRun();
        game.Seconds(6);
        game.Press(Key.Enter);
        game.UntilScene(SceneNames.Town);
        game.Seconds(1);
        game.Expect(Progress.Gold > 0, "the run's gold to come home");
        // Coming home must leave the hero at full health, whatever the run took from him.
        game.ExpectEqual(PlayerData.Instance.Ap.TotalMaxHp, PlayerData.Instance.Ap.Hp, "the hero's health at home");
        Use(game, Person(NpcIds.Argos));
        game.Expect(Menu.InteractionPopUp.Active, "the town to answer again");
    }
}
