/*
 * Declares the calls by which a confirm dialog takes a message with a callback or an item list.
 */
namespace Tessivar.Game;

/// <summary>The confirm dialog.</summary>
public sealed class Controller_Common_Confirm : Component
{
    // TODO: the behaviour.
    public void Show_ConfirmMessage(bool select, string text, Action? t_confirm_Event) { }
    public void Show_ConfirmMessage_Item_List(string title, List<string> texts, List<Sprite?> sprites) { }
}
