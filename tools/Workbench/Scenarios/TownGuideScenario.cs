/*
 * Walks the town's guide from the smith's story to its last step, touching the screen as a player
 * would. Play gets the story to the point where the guide appears, and Follow then takes its steps
 * in order. GoOn handles the steps that wait for a touch, TakeOver those at which the guide hides
 * and the player or the game has to act. At a highlight, ExpectFramed compares the hole in the
 * cover with the widgets that SubjectsOf names for that step, and ExpectPointerClear checks the
 * arrow beside it.
 */
using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>The story opens the town, and the player follows the guide to its end by pointer.</summary>
public sealed class TownGuideScenario : Scenario
{
    /// <summary>
    /// Has to equal the length of Guide.Steps, so adding or removing a step means changing it here
    /// as well.
    /// </summary>
    private const int StepCount = 83;
    /// <summary>
    /// In pixels, for each side of the hole: ExpectFramed turns it into world units.
    /// </summary>
    private const float Leeway = 8;

    /// <summary>How much of a highlight, across and up, its subjects fill at least: a far larger hole frames nothing.</summary>
    private const float LeastFill = 0.45f;

    /// <summary>Ends the market's part of the guide, and is gone in the frame in which it is shown.</summary>
    private const string PartingStep = "4951_1";

    public override string Name => "town-guide";

    private static Controller_StoryTalkSide Guide => Town.StoryTalkSide;
    private static Info_Storage Storage => Town.Info_Storage;
    /// <summary>
    /// The last item in the list, taken for the pickaxe that the guide has the player craft. It
    /// throws while there is no equipment, so it is read only at steps after the crafting.
    /// </summary>
    private static MyEquipment Newest => ItemData.Instance.saveData.MyEquipment_Info[^1];

    public override void Play(Driver game)
    {
        game.StartInTown(MainQuests.OpensMarket);
        PassGate(game);
        Use(game, Person(NpcIds.Blacksmith));
        // The story has no fixed number of touches here, so it is clicked on until the guide
        // shows. The limit of 400, at 0.2 s each, turns a story that never ends into a failure
        // after some 80 s of play.
        for (int touches = 0; !Guide.Parents.Active; touches++)
        {
            game.Expect(touches < 400, "the smith's story to end in the guide");
            game.ClickAt(Vec2.Zero);
            game.Seconds(0.2f);
        }
        Follow(game);
    }

    /// <summary>Follows the guide from its first line, which is showing.</summary>
    public static void Follow(Driver game)
    {
        game.Until(() => game.ReachableButtons.Any(button => button.Node.Name == "Go on"), "the guide to take touches");
        var steps = Guide.Steps.ToList();
        game.ExpectEqual(StepCount, steps.Count, "the guide's steps");
        // Pairs each step with the one after it, so 83 steps give 82 rounds. The last step occurs
        // only as a next one: once it is reached, the guide must have put itself away.
        foreach (var (step, next) in steps.Zip(steps.Skip(1)))
        {
            if (step is GuideSteps.Reinforces or GuideSteps.OpensBoxes or PartingStep)
                TakeOver(game, step);
            else
                GoOn(game, step, next);
        }

        game.Expect(!Guide.Parents.Active && !Guide.Parents_BG.Active && !Town.Info_Quest.Node.Active, "the guide to leave the screen");
        game.Expect(Newest is { IsWorn: true, ReinforceCount: 1 }, "the new pickaxe to be worn and reinforced");
        game.Expect(ItemData.Instance.FindSoul("Soul_Natalia")?.CurrentStack > 0, "Natalia's fragments");
        game.Expect(ItemData.Instance.FindPet("Pet_08_green")?.CurrentStack > 0, "the pet's fragments");
        game.Expect(Town.Info_Quest.Quest_Daily[0].Quest.IsActive, "the first daily quest to be under way");
        Use(game, Person(NpcIds.Khan));
        game.Expect(Menu.InteractionPopUp.Active, "the town to answer again");
    }

    private static void GoOn(Driver game, string step, string next)
    {
        game.Seconds(0.4f);
        // The guide already points at the following step while this one is showing, so a skipped
        // or repeated step fails here.
        game.ExpectEqual(next, Guide.Next_Talk_Idx, $"the step after {step}");
        // A step either highlights something or speaks a line, and the two are checked differently
        // before the same button leads on.
        if (Guide.Check_Box.Active)
        {
            game.Shot($"guide/{step}");
            ExpectFramed(game, step);
            // This point has to lie outside every highlight, as it stands for a touch that misses.
            // Neither the frame nor the next step may change.
            game.ClickAt(new(-630, 350));
            game.Expect(Guide.Check_Box.Active && Guide.Next_Talk_Idx == next, $"a touch beside the frame of {step} to do nothing");
        }
        else
        {
            // While the line is still being typed, the first click only completes it, and the one
            // at the end of the method moves on.
            if (Guide.check_Typing)
                game.Click("Go on");
            game.Frames();
            // A spoken step is named by the number of its text, so the name itself tells which
            // line must be on the screen.
            game.Expect(CsvCell.TryWhole(step, out int text) && Guide.Text.Text.Length > 0 && Driver.Shows(text), $"the line {step}");
            game.Shot($"guide/{step}");
        }
        game.Click("Go on");
    }

    /// <summary>What the words around a highlight speak of.</summary>
    private static IHasNode[] SubjectsOf(string step)
    {
        var (store, pedlar, craft, board) = (Town.Info_Store, Town.Info_RandomStore, Town.Info_Craft, Town.Info_Quest);
        var (item, details) = (Storage.Equipment_PopUp, board.QuestContents);
        // Only the arm of the step in question runs, so widgets that exist just while their page
        // is open are looked up at the right time. A step without an arm gives an empty list,
        // which ExpectFramed rejects: a new highlight needs an entry here.
        return step switch
        {
            "4906_1" => [store.TabButton[Info_Store.TerraTab]],
            "4909_1" => [store.TabButton[Info_Store.GoodsTab]],
            "4911_1" => [store.TabButton[Info_Store.EventTab]],
            "4913_1" => [store.TabButton[Info_Store.RewardTab]],
            "4918_1" => [.. pedlar.RandomStoreItem],
            "4920_1" => [pedlar.Timer],
            "4922_1" => pedlar.RenewalButton,
            "4930_1" => [craft.SlotTransform[0].Children[0]],
            "4931_1" => [craft.PopUpItemImage],
            "4932_1" => [craft.Craft_Box.AllBelow<Button>().Single(button => button.Key == Key.Enter)],
            "4932_2" => [craft.ResultItem],
            "4933_1" => craft.TabButton,
            "4935_1" => [Storage.Info_Item.Slot.Single(slot => slot.Unique_Id == Newest.Unique_Id)],
            "4936_1" => [item.EquipmentImage[0], item.Square_Stat],
            "4937_1" => [.. item.Enchant_Info, .. item.InfoBox_List],
            "4938_1" => [item.EquipButton],
            "4939_1" => [item.ReinforceButtonObject],
            "4941_1" => [item.ReinforceEquipmentTransform, item.ReinforceResultText[0]],
            "4946_1" => [Town.Info_RandomBox.Cycle[Info_RandomBox.MultiBox].Node.FindAbove<Button>()!],
            "4948_1" => [.. Storage.Info_Collect.Node.AllBelow<Button>()],
            "4953_1" => [board.LeftText],
            "4954_1" => board.Quest_Daily,
            "4955_1" => [details.QuestTitle, details.QuestContentsText, details.QuestPurpose[0]],
            "4956_1" => [details.ResultItem[0], details.Accept],
            _ => [],
        };
    }

    private static void ExpectFramed(Driver game, string step)
    {
        var hole = Guide.Check_Box_Mask.WorldRect;
        // Grows the hole by 8 pixels on each side, so one 100 pixels wide may hold subjects spread
        // over 116.
        var frame = Rect.Around(hole.Center, hole.Size + Vec2.One * (2 * Leeway * Screen.UnitsPerPixel));
        var subjects = SubjectsOf(step);
        // With no subjects the loop below would check nothing, so an empty list has to fail first.
        game.Expect(subjects.Length > 0, $"something for {step} to frame");
        foreach (var node in subjects.Select(subject => subject.Node))
        {
            var place = node.Get<Box>().WorldRect;
            game.Expect(node.IsShown && frame.Contains(place.Min) && frame.Contains(place.Max), $"{step} to frame \"{node.Path}\"");
        }

        // The subjects are measured together, as one rectangle round them all. The loop above
        // catches a hole that is too small, this one a hole that is too large: 200 wide needs
        // subjects at least 90 wide.
        var extent = subjects.Select(subject => subject.Node.Get<Box>().WorldRect).Aggregate((a, b) => a.Union(b));
        game.Expect(extent.Width >= LeastFill * hole.Width && extent.Height >= LeastFill * hole.Height,
            $"the highlight of {step} to fit what it speaks of, not {hole.Width:F2} x {hole.Height:F2} round {extent.Width:F2} x {extent.Height:F2}"); ExpectPointerClear(game, step);
    }

    // The arrow beside the highlight may cover the caption of a neighbour, as it did the tab above a framed tab.
    private static void ExpectPointerClear(Driver game, string step)
    {
        var arrow = Guide.Check_Box.AllBelow<GuidePointer>().Single().Node.Get<Box>().WorldRect;
        var screen = Guide.Check_Box.Get<Box>().WorldRect;
        game.Expect(screen.Contains(arrow.Min) && screen.Contains(arrow.Max), $"the arrow of {step} to stay on the screen");
        // Looks at every label in the world and not just those near the frame. Hidden and empty
        // ones have nothing to cover, and the label's Ink is compared rather than its Box.
        foreach (var label in World.All<Label>().Where(label => label.Node.IsShown && label.Text.Length > 0))
            game.Expect(!GuidePointer.Ink(label).Overlaps(arrow), $"the arrow of {step} to leave \"{label.Text}\" readable");
    }

    private static void TakeOver(Driver game, string step)
    {
        // One frame is given for the guide to hide before that is checked.
        game.Frames();
        game.Expect(!Guide.Parents.Active && !Guide.Parents_BG.Active && !Guide.Check_Box.Active, $"{step} to hide the guide");
        // The parting step needs the hero to pass the gate, and the box step needs a box opened.
        // At the reinforcing step nothing is done here but wait for the guide's return.
        if (step == PartingStep)
        {
            PassGate(game);
        }
        else if (step == GuideSteps.OpensBoxes)
        {
            ShopVisit.OpenShutBox(game);
        }
        game.Until(() => Guide.Parents.Active, $"the guide to come back after {step}");
    }
}
