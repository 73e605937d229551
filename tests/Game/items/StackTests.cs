/*
 * Checks how counted items fill, split and empty their stacks. Add and Sizes reduce each case to a
 * count going in and a string of stack sizes coming out.
 */
namespace Tessivar.Tests;

public sealed class StackTests : ItemTest
{
    private const string Coal = "Coal";

    private static int Full => Tables.Material.ById(Coal)!.Stack_Amount;

    [Theory]
    [InlineData(2, "97", false)]
    [InlineData(4, "99", true)]
    [InlineData(110, "99 99 7", true)]
    [InlineData(-5, "95", false)]
    public void AddingTopsUpTheOpenStackAndMarksItNewOnlyWhenItFills(int added, string stacks, bool markedNew)
    {
        // Starts at 95 of 99. Adding 110 makes 205, hence 99, 99 and 7; a negative count changes
        // nothing.
        Add(Full - 4);
        Owned.MyLoot_Info[0].New = false;

        Add(added);

        Assert.Equal((stacks, markedNew), (Sizes(), Owned.MyLoot_Info[0].New));
        AssertNumbersAreUnique();
    }

    [Fact]
    public void RemovingTakesFromTheLastStackAndNeverLeavesOneEmptyOrNegative()
    {
        Add(2 * Full + 5);
        Items.Remove_Material(Coal, 12, save: true);
        // From 99, 99 and 5, removing 12 takes the last 5 and then 7 from the stack before.
        Assert.Equal("99 92", Sizes());

        // The surplus is dropped, not taken from the other stack.
        Items.Remove_Material_Idx(Owned.MyLoot_Info[0].Unique_Id, 500);
        Assert.Equal("92", Sizes());
    }

    [Fact]
    public void AnImportantItemIsTakenByItsRowOrByItsStackButNeverByTheWrongOne()
    {
        Items.Add_Important(ItemIds.Pocket, 2, save: true);

        // Without split the id must name a stack, so a row id takes nothing.
        Assert.False(Items.Remove_Important(ItemIds.Pocket, 1, split: false));
        Assert.Equal(2, Items.CountOf(ItemIds.Pocket));
        // With split, asking for three of two returns false yet still takes both.
        Assert.False(Items.Remove_Important(ItemIds.Pocket, 3, split: true));
        Assert.Equal(0, Items.CountOf(ItemIds.Pocket));
    }

    private static void Add(int count) => Items.Add_Material(Coal, count, decomposition: false, save: true);

    private static string Sizes() => string.Join(' ', Owned.MyLoot_Info.Select(stack => stack.CurrentStack));
}
