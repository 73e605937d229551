using System.Globalization;

namespace Tessivar.Game;

public sealed partial class GameManager
{
    private static List<All_Data.Unique_Event> CouponKeys => All_Data.Instance.m_Unique_Events.Event_CouponKey;

    /// <summary>Whether a day, given as yyyy.MM.dd, is today or later. One that cannot be read has passed.</summary>
    public static bool Check_NextDay(string day) =>
        DateTime.TryParseExact(day, "yyyy.M.d", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime last)
        && last >= RealTimer.Present.Date;

    /// <summary>Brings the saved coupon keys into step with the table when a new version starts.</summary>
    public void Check_GameVersion()
    {
        var saves = All_Data.Instance;
        string version = World.Current.Host.Version;
        if (saves.m_SaveData.GameVersion == version && !GameSet.Instance.Push_Data_Renewal)
            return;

        saves.m_SaveData.GameVersion = version;
        CouponKeys.RemoveAll(key => !Check_NextDay(key.Expire_Date));
        foreach (var row in Txt_Data.Instance.Coupon_List.Where(row => !CouponKeys.Exists(key => key.Unique_Id == row.Unique_Id)))
            CouponKeys.Add(new(row.Unique_Id, false, row.Expire_Date));

        // The keys go first: a version stored without them would never get them.
        saves.Save(All_Data.SavePart.Unique_Events);
        saves.Save(All_Data.SavePart.SaveData);
    }

    public void Check_Coupon(string text)
    {
        var key = CouponKeys.Find(candidate => candidate.Unique_Id == text);
        if (key is null or { Get: true })
            RefuseCoupon(key is null ? Texts.CouponUnknown : Texts.CouponUsed);
        else if (Txt_Data.Instance.Coupon_List.ById(text) is { } coupon)
            Redeem(coupon, key);
    }

    // The coupon box is on the settings page, which the dungeon has too.
    private static void RefuseCoupon(int reason) => ErrorManager.SceneDialog?.Show_ConfirmMessage(false, ShopTools.Talk(reason));

    private static void Redeem(Coupon_Data coupon, All_Data.Unique_Event key)
    {
        if (!Check_NextDay(coupon.Expire_Date))
        {
            RefuseCoupon(Texts.CouponExpired);
            return;
        }

        key.Get = true;
        var gifts = coupon.Category.Select((category, i) => new Gift(category, coupon.Get_Item_Unique_Id[i], coupon.Get_Item_Amount[i]))
            .Where(gift => gift.Look is not null).ToList();
        gifts.ForEach(gift => gift.Give());
        All_Data.Instance.Commit(All_Data.SavePart.Unique_Events, nameof(All_Data.Unique_Events.Event_CouponKey));
        ErrorManager.SceneDialog?.Show_ConfirmMessage_Item_List(
            ShopTools.Talk(Texts.RewardReceived), gifts.ConvertAll(gift => gift.Line), gifts.ConvertAll(gift => gift.Look?.Sprite));
    }
}
