/*
 * Gives developer controls direct access to the item store, bypassing the window's popups and
 * their checks. The methods hold no state and pass their arguments straight to Items, and none of
 * them redraws the window itself.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

// For developers: each calls one operation of the item store, free of charge. Only the developer modes have controls for them.
public sealed partial class Info_Storage
{
    public static void Button_AddEquipment(int idx) => Items.Add_Equipment(idx);

    /// <summary>
    /// The same grant that a rune stone chest makes in Important_PopUp, without using up a chest.
    /// </summary>
    public static void Button_AddRunestone() => Items.Add_Runestone(Rank.Random, save: true);

    public static void Button_RemoveEquipment(int idx) => Items.Remove_Equipment(idx);

    public static void Button_ResettingRank() => Items.ReSetting_Rank();

    public static void Button_ResettingPlusStat() => Items.ReSetting_Enchant();

    public static void Button_ResettingPlusStat_OneLine(int idx) => Items.ReSetting_Enchant_OneLine(idx);

    public static void Button_AddMaterial(int idx) => Items.Add_Test(idx);

    public static void Button_RemoveMaterial(int idx) => Items.Remove_Test(idx);

    public static void Button_UpgradeSocket(int idx) => Items.UpgradeSocket(idx);

    public static void Button_ClearSocket(int idx) => Items.Clear_Socket(idx);

    /// <summary>
    /// The first argument is fixed at 0, so only the id can be varied from the control.
    /// </summary>
    public static void Button_SocketTest(string unique_Id) => Items.InputSocket(0, unique_Id);

    public static void Button_ReinForce_Up() => Items.EquipmentReinForce_Up();

    public static void Button_ReinForce_Down() => Items.EquipmentReinForce_Down();
}
