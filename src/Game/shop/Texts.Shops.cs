/*
 * Numbers the words of the stores, the boxes, the event window, the three-day reward and the
 * coupons in the text table. A page passes one to ShopTools.Talk to get a string, or to a label's
 * Write to show it directly. The numbers must agree with the table's rows: a wrong one still
 * compiles and only shows at run time.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    // The stores.
    public const int RenewalByAd = 98;
    public const int PedlarBelow = 109;
    public const int BalanceShort = 159;
    public const int GiftsNote = 207;
    public const int ConsumableHeading = 215;
    public const int PedlarInTown = 278;
    /// <summary>
    /// StoreItem.OnFirstFrame writes this on the Purchase label, so a slot needs that label before
    /// its first frame.
    /// </summary>
    public const int Buy = 279;
    public const int AskStockRenewal = 281;
    public const int ConsumablesTab = 282;
    public const int SuppliesTab = 283;
    public const int ExchangeTab = 284;
    public const int BargainsTab = 285;
    public const int StoreGreeting = 286;
    public const int BargainsNote = 327;
    public const int PurchaseComplete = 349;
    public const int GiftsTab = 401;
    public const int ExpansionAtLimit = 428;
    public const int StoreTitle = 8406;
    public const int SoldOut = 8407;
    public const int SaleBadge = 8408;
    public const int GiftsUsedUp = 8409;
    public const int OneMoment = 8410;
    public const int GoldBlurb = 8411;
    public const int TerraniteBlurb = 8412;
    public const int ImmunestoneBlurb = 8413;
    public const int PedlarTitle = 8414;
    public const int PedlarLeavesIn = 8415;
    public const int NewStock = 8416;
    public const int RenewByAd = 8417;
    public const int RenewForTerranite = 8418;
    public const int RenewalNote = 8419;
    public const int GiftsBlurb = 8425;
    public const int AskFreeStockRenewal = 8475;
    public const int Bundle = 8476;
    public const int FreeGiftReceived = 8477;

    // The boxes.
    public const int AskPaidBoxes = 135;
    public const int BoxesGreeting = 137;
    /// <summary>
    /// Goes to FreeText[0] and AdBox to FreeText[1], the same order as TimedTypes, which
    /// RandomBox_Timer uses to pair buttons with timers.
    /// </summary>
    public const int FreeBox = 441;
    public const int AdBox = 442;
    public const int AskFreeBox = 443;
    public const int AskAdBox = 444;
    /// <summary>
    /// RandomBox_Timer shows this in place of the countdown once the wait is over.
    /// </summary>
    public const int BoxReady = 445;
    public const int BoxChances = 661;
    public const int BoxesTitle = 8420;
    public const int OpenBox = 8421;
    public const int ClickTheBox = 8422;
    public const int TurnAllCards = 8423;
    public const int BoxesMayHold = 8424;

    // The event window.
    public const int ClaimAttendance = 128;
    public const int AttendanceRefused = 129;
    public const int AttendanceReceived = 179;
    public const int FirstEventTab = 180;
    public const int NewsNotice = 185;
    public const int TipsNotice = 186;
    public const int FestivalNotice = 187;
    public const int EventMainNotice = 613;
    public const int FestivalIsAnotherDay = 657;
    public const int FestivalGiftTaken = 658;
    public const int Claimed = 668;
    public const int FestivalOver = 669;
    public const int NoPopupToday = 671;
    public const int EventsTitle = 8430;
    public const int FestivalToday = 8431;
    public const int AttendanceNote = 8432;

    // The three-day reward and the coupons.
    public const int WelcomeGiftWaits = 619;
    public const int WelcomeGiftItem = 620;
    public const int ClaimWelcomeGift = 621;
    public const int WelcomeGiftNotDue = 622;
    /// <summary>
    /// Checked only after the key is found and unused. Redeem refuses before it sets Get, so an
    /// expired coupon is not marked as used.
    /// </summary>
    public const int CouponExpired = 651;
    public const int CouponUsed = 652;
    /// <summary>
    /// The answer when no saved key matches the text. Check_GameVersion drops expired keys, so a
    /// coupon that has also left the table gets this answer afterwards, not CouponExpired.
    /// </summary>
    public const int CouponUnknown = 653;
    public const int WelcomeTitle = 8440;
    public const int WelcomeNote = 8441;
    public const int WelcomeFirstDay = 8442;
}
