namespace Tessivar.Content;

/// <summary>The menu that opens over a town character, drawn by a camera of its own above the play screen.</summary>
public static class NpcMenu
{
    public const int MostTalks = 4;

    private const int Buttons = 3;
    private const float OverMarks = 14;
    private const float CloseSize = 44;

    public static NPC_Interaction_Town Build(TownSystem town)
    {
        var menu = new NPC_Interaction_Town
        {
            Npc = [.. town.NPC],
            NpcCamera = town.MainCamera.Node.Add(new Node("Menu camera")).Add(new Camera { CullingMask = LayerMask.Of(GameLayers.Menu) }),
        };
        // Enter takes the first service, or the talk where there is none: of two shown entries, the later wins a key.
        Button[] buttons = Several(Buttons, idx => Entry(idx, 210, () => menu.Button_Interaction(idx), enters: idx <= 1));
        Button[] talks = Several(MostTalks, idx => Entry(idx, 330, () => menu.Button_Talk(idx), enters: idx == 0));
        (menu.Interaction, menu.InteractionText) = ([.. buttons.Select(b => b.Node)], [.. buttons.Select(b => b.Caption)]);
        (menu.TalkObject, menu.TalkText) = ([.. talks.Select(b => b.Node)], [.. talks.Select(b => b.Caption)]);

        var services = Frame(buttons, menu.CloseMenu);
        menu.TalkPopUp = Frame(talks, menu.CloseMenu).Hidden().Carrying(new Replaces(services));
        var canvas = WorldCanvas(0, services, menu.TalkPopUp);
        canvas.Camera = menu.NpcCamera;
        canvas.Node.Layer = GameLayers.Menu;
        menu.InteractionPopUp = canvas.Node.Hidden();
        return new Node("Character menu").With(canvas.Node).Add(menu);
    }

    private static Button Entry(int position, float width, Action action, bool enters)
    {
        var button = SecondaryButton("", action).Size(width, 52);
        (button.Key, button.OtherKey) = (Key.Digit1 + position, enters ? Key.Enter : Key.None);
        return button.Holding(KeyCap(button.Key).Anchored(Anchors.Left, -12));
    }

    // Esc closes the menu, as it closes a page, and does not reach the settings button beneath it.
    private static Node Frame(Button[] entries, Action close) =>
        Panel(entries).Size(Fit, Fit).Padded(22, 16).Anchored(Anchors.Bottom, 0, OverMarks)
            .Holding(CloseButton(close).Size(CloseSize, CloseSize).Floating().Anchored(Anchors.TopRight, CloseSize / 3, CloseSize / 3));

    /// <summary>Hides another list for as long as its own is shown.</summary>
    private sealed class Replaces(Node other) : Component
    {
        protected override void OnSwitchOn() => other.Active = false;

        protected override void OnSwitchOff() => other.Active = true;
    }
}
