/*
 * Opens or locks a recipe by the player's chapter each time the cell is switched on, and hands a
 * tapped recipe to the crafting page.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>A recipe in the list, locked until the player has reached its chapter.</summary>
public sealed class Square_Craft_Equipment : Square_Craft
{
    public Button SquareButton { get; set; } = null!;
    public Node[] LockImage { get; set; } = [];

    public void Initialize()
    {
        if (Tables.Craft.ById(Unique_Id) is not { } recipe)
            return;
        // The recipe's own chapter is enough: one that needs chapter 3 opens when LimitChapter is
        // 3.
        SquareButton.Interactable = Progress.LimitChapter >= recipe.Need_Chapter;
        foreach (var mark in LockImage)
            mark.Active = !SquareButton.Interactable;
    }

    public void ButtonClick()
    {
        if (Hub.TownSystem?.Info_Craft is not { } page)
            return;
        // Set first, because both calls below find their recipe through it.
        page.TargetCraftUnique_Id = Unique_Id;
        page.DisPlayCraftingItem();
        page.DisPlayCraftInfo();
        Play(SoundIds.Button);
    }

    protected override void OnSwitchOn() => Initialize();
}
