namespace Tessivar.Game;

public sealed partial class GameManager
{
    // TODO: renew the coupon keys.
    public void Check_GameVersion() => All_Data.Instance.m_SaveData.GameVersion = World.Current.Host.Version;

    // TODO: redeem the code.
    public void Check_Coupon(string text) { }
}
