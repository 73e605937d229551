/*
 * Drives the shared confirm dialog by keys, clicks and typing, in a town entered by the
 * constructor. Actions passed to the dialog write their name to ran, which shows what was run and
 * how often. The tests cover chained messages, cancelling, the reused item rows and the coupon
 * field.
 */
namespace Tessivar.Tests;

public sealed class ConfirmDialogTests : TownScreenTest
{
    private readonly List<string> ran = [];

    public ConfirmDialogTests() => EnterTown();

    [Fact]
    public void An_action_may_show_a_message_with_an_action_of_its_own_even_while_paused()
    {
        Time.Scale = 0;
        // The first action opens the second message in the same dialog, so closing must not wipe
        // what the action has just shown. The direct call at the end finds the dialog closed and
        // must not run the action again.
        Dialog.Show_ConfirmMessage(false, "first", () => Dialog.Show_ConfirmMessage(false, "second", () => ran.Add("second")));

        Press(Key.Enter);
        Assert.True(Driver.Shows("second"));
        Press(Key.Enter);
        Dialog.Show_ConfirmMessage_C();

        Assert.Equal(["second"], ran);
        Assert.False(Dialog.IsOpen);
    }

    [Fact]
    public void A_cancelled_question_runs_nothing_and_its_escape_does_not_reach_the_page_below()
    {
        OpenSettings(0);
        Dialog.Show_ConfirmMessage(true, "question", () => ran.Add("question"));
        Press(Key.Escape);
        // The notice has no action of its own, so confirming it would expose one left over from
        // the cancelled question.
        Dialog.Show_ConfirmMessage(false, "notice");
        Press(Key.Enter);

        Assert.Empty(ran);
        Assert.True(Settings.Node.Active);
    }

    [Fact]
    public void The_item_list_grows_once_and_hides_the_rows_it_does_not_need()
    {
        // Two rows, then five, then three: the list grows to 5, and the last round hides two.
        foreach (int count in new[] { 2, 5, 3 })
        {
            string[] names = [.. Enumerable.Range(0, count).Select(row => $"{row} of {count}")];
            Dialog.Show_ConfirmMessage_Item_List("rewards", names, Enumerable.Repeat(Currency.Gold, count).ToList());
            Assert.Equal(names, Dialog.Item_Icon_List.Where(row => row.Node.IsShown).Select(row => row.Item_Name.Text));
        }
        Assert.Equal(5, Dialog.Item_Icon_List.Count);
    }

    [Fact]
    public void A_typed_coupon_reaches_the_code_to_check_and_the_next_message_gives_the_keyboard_back()
    {
        OpenSettings(0);
        Game.Click(Texts.Coupon);
        Game.Type("DIG");
        Game.Type("한é");
        Game.Type("42");
        // The characters 한 and é are dropped, while what was typed before and after them stays.
        Assert.Equal("DIG42", Dialog.Coupon_Text.Text);

        Dialog.Show_ConfirmMessage(false, "notice");
        Assert.False(Game.World.Ui.IsTyping);
    }
}
