namespace Tessivar.Content;

/// <summary>The menu that opens over a town character, drawn by a camera of its own above the play screen.</summary>
public static class NpcMenu
{
    public const int MostTalks = 4;

    private const int Buttons = 3;
    private const float OverMarks = 14;
    private const float CloseSize = 44;

    /// <summary>How far down from the screen's top the town's row of buttons reaches with its captions, in pixels.</summary>
    private const float TownRowDepth = 186;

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

        var camera = town.MainCamera;
        var services = Frame(buttons, menu.CloseMenu, camera);
        menu.TalkPopUp = Frame(talks, menu.CloseMenu, camera).Hidden().Carrying(new Replaces(services));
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
    private static Node Frame(Button[] entries, Action close, Camera camera)
    {
        var frame = Panel(entries).Size(Fit, Fit).Padded(22, 16).Anchored(Anchors.Bottom, 0, OverMarks)
            .Holding(CloseButton(close).Size(CloseSize, CloseSize).Floating().Anchored(Anchors.TopRight, CloseSize / 3, CloseSize / 3));
        return frame.Carrying(new EveryFrame(() => KeepUnderTownRow(frame, camera)));
    }

    // Over a tall character the menu would cover the captions of the town's row of buttons: it comes down as far as it must.
    private static void KeepUnderTownRow(Node frame, Camera camera)
    {
        if (frame.Parent is not { } head)
            return;
        var foot = camera.WorldToScreen(head.Position.XY);
        float screenPixelsPerPixel = (camera.WorldToScreen(head.Position.XY + Vec2.Up).Y - foot.Y) * Screen.UnitsPerPixel;
        float top = foot.Y + (OverMarks + frame.Get<Box>().Size.Y + CloseSize / 3) * screenPixelsPerPixel;
        float over = MathF.Max(0, top - (Screen.Height - TownRowDepth)) / screenPixelsPerPixel;
        frame.At(0, OverMarks - over);
    }

    /// <summary>Hides another list for as long as its own is shown.</summary>
    private sealed class Replaces(Node other) : Component
    {
        protected override void OnSwitchOn() => other.Active = false;

        protected override void OnSwitchOff() => other.Active = true;
    }
}
