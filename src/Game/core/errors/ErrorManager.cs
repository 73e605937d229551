/*
 * Turns a message number into text through Txt_Data and hands it, with the caller's action, to the
 * current scene's dialog. Both public methods end in Show, and differ only in whether the error
 * number is put in front.
 */
namespace Tessivar.Game;

/// <summary>Shows errors in the dialog of the town or the dungeon. In any other scene they are dropped.</summary>
public sealed class ErrorManager : Component
{
    public static ErrorManager Instance => Singleton<ErrorManager>.Instance;

    /// <summary>
    /// Looked up at each call, so it follows scene changes; the town's dialog is preferred and the
    /// dungeon's is the fallback.
    /// </summary>
    public static Controller_Common_Confirm? SceneDialog =>
        GameManager.Instance.TownSystem?.Common_Confirm ?? GameManager.Instance.DungeonSystem?.Common_Confirm;

    public void ErrorMessage_Set(int error_Idx, int message_Idx, Action? t_confirm_Event) =>
        Show(FormattableString.Invariant($"Error Idx : {error_Idx} // Message : {Txt_Data.Instance.DisPlayTalk(message_Idx)}"),
            t_confirm_Event);

    public void Message_Set(int message_Idx, Action? t_confirm_Event) => Show(Txt_Data.Instance.DisPlayTalk(message_Idx), t_confirm_Event);

    protected override void OnCreate() => Singleton<ErrorManager>.Claim(this);

    /// <summary>
    /// Without a dialog the action is dropped along with the text, so callers must not count on it
    /// being run.
    /// </summary>
    private static void Show(string text, Action? confirmed) => SceneDialog?.Show_ConfirmMessage(false, text, confirmed);
}
