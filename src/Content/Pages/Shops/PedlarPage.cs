/*
 * Builds the travelling seller's page in two forms from one set of parts. Build creates an
 * Info_RandomStore with an empty grid and a function that makes one offer card per call, so the
 * store can fill the grid itself. The countdown and the renewal buttons are built for both forms
 * and merely switched off in the dungeon, so the fields they fill are set either way. Renewal
 * presses open the popups, whose answers start the advert or the renewal paid in terranite.
 */
using static Tessivar.Content.ShopParts;

namespace Tessivar.Content;

/// <summary>Tammy's random store, for the town or the dungeon.</summary>
/// <remarks>The town guide frames the offers, the countdown and the two renewal buttons at fixed places.</remarks>
public static class PedlarPage
{
    public static Info_RandomStore Build(bool inDungeon)
    {
        var store = new Info_RandomStore
        {
            InDungeon = inDungeon,
            DisplayGoods = Wallet(),
            RandomStoreItemObject = () => OfferCard(new RandomStoreItem()),
            RandomStoreItemSlot = Grid(3, new(198, 249), 10),
            Timer = Text(Theme.Price with { Size = 22 }).Size(96, 32),
        };
        var countdown = Group(Text(Texts.PedlarLeavesIn, Theme.Small).Size(210, 22).At(0, 31), Picture("ui_strip", 102, 35), store.Timer);
        // Renewals fills the store's button and icon arrays as it builds, so skipping the call in
        // the dungeon would leave them unset.
        var townOnly = Overlay(countdown.At(-488, 106), Renewals(store));
        townOnly.Active = !inDungeon;

        // The speech starts at about y 266. At 100 high it ends at 166, above the countdown's
        // words, which reach up to 148; at 150 it would end at 116 and cover them, so only the
        // dungeon, without a countdown, has the taller one.
        return Page("Info_RandomStore", Texts.PedlarTitle).InHeader(store.DisplayGoods).Holding(
            Keeper(NpcIds.Tammy, store.NpcTalk = Text(), "shop_rug", speechHeight: inDungeon ? 150 : 100).At(-488, -37),
            Picture("ui_panel", 680, 580).At(18, -45),
            store.RandomStoreItemSlot.At(18, -39),
            Picture("shop_awning", 704, 56).At(18, 248),
            Picture("shop_shelf").At(500, inDungeon ? -222 : 140),
            townOnly,
            store.RenewalMenu_Ad = Popup(540, store.AdText = Paragraph(), Answers(Texts.Ok, Info_RandomStore.Load_Ad)),
            store.RenewalMenu_Terra = Popup(540, store.RenewalText = Paragraph(), Answers(Texts.Ok, store.MixRenewal_Terra)),
            store.BuyComplete = Receipt(store.CompleteMessage = Text(), store.ItemImage = Icon(128), store.ItemName = Text()),
            store.Fail = Refusal(store.FailMessage = Text())).Add(store);
    }

    private static Node Renewals(Info_RandomStore store)
    {
        // The advert is at 0 and terranite at 1, here and in the three arrays below. A new way to
        // renew needs an entry in both the icons and the buttons.
        store.RenewalIconImage = [Icon("run_advert", 32), Icon(ItemSprite(Currency.Terranite), 32)];
        store.RenewalButton =
        [
            SecondaryButton(Texts.RenewByAd, store.RenewalPopUp_Ad).Named("Renew by advert"),
            SecondaryButton(Texts.RenewForTerranite, store.RenewalPopUp_Terra).Named("Renew for terranite"),
        ];
        // Zip pairs by position and stops at the shorter array, so a button without an icon would
        // silently miss its size as well.
        foreach (var (button, icon) in store.RenewalButton.Zip(store.RenewalIconImage))
            button.Leading(icon).Size(166, 62).Undimmed();
        // The faces and captions are kept apart from the buttons so that each can be recoloured or
        // changed on its own.
        store.RenewalButtonImage = [.. store.RenewalButton.Select(button => button.Face)];
        store.RenewalTextImage = [.. store.RenewalButton.Select(button => button.Caption)];
        return Group(
            Text(Texts.NewStock, Theme.Heading with { Size = 23 }).Size(220, 32).At(0, 92),
            Column(6, store.RenewalButton).Width(166),
            Paragraph(Texts.RenewalNote, Theme.Small).Size(220, 70).Top().At(0, -112)).At(500, -170);
    }
}
