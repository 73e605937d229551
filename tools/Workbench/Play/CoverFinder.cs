namespace Tessivar.Workbench;

/// <summary>Finds, after a frame, what the controls and panels of the play screen draw on the canvas, and which of it has faded.</summary>
public sealed class CoverFinder
{
    /// <summary>At most this opaque, a part no longer hides what lies under it.</summary>
    public const float Faded = 0.5f;

    // Pictures that are drawn as a disc in their square.
    private static readonly HashSet<string> Discs = [Widgets.DiscFace, "ui_stick_base", "ui_stick", "ui_disc", "hud_ring"];

    private (World World, ButtonManager Buttons)? found;
    private ScreenCover[] pages = [];
    private Part[] parts = [];

    /// <returns>Whether the play screen is up: not in its layout editor, nor under a page that hides the world.</returns>
    public bool Find(List<Cover> into)
    {
        into.Clear();
        var hub = GameManager.Instance;
        if (hub is not { ButtonManager: { Node.IsShown: true, button_Scale_Mode: false } buttons, UI_Game.UICamera: { } camera })
            return false;

        if (found != (World.Current, buttons))
            Search(buttons);
        foreach (var page in pages)
        {
            if (page.IsOn)
                return false;
        }

        foreach (var part in parts)
        {
            if (part.Graphic.IsOn && part.Seen(camera) is { } cover)
                into.Add(cover);
        }
        return true;
    }

    private void Search(ButtonManager buttons)
    {
        found = (World.Current, buttons);
        pages = [.. World.All<ScreenCover>(includeInactive: true)];
        Node[] editor = [buttons.CustomScreen, buttons.SizeButton];

        // A piece as large as the screen, such as the veil behind an offer, is a page over the play and not a control on it.
        var pieces = buttons.Node.Children.Except(editor).SelectMany(child => buttons.Interface.Contains(child) ? child.Children : [child])
            .Where(piece => piece.Find<Box>() is not { Width.Sizing: Sizing.Fill, Height.Sizing: Sizing.Fill });
        List<Part> all = [];
        foreach (var piece in pieces)
            Gather(piece, (piece.Name, piece.Find<GivesWay>() is { KeepsOverFleeting: true }), [], all);
        parts = [.. all];
    }

    private static void Gather(Node node, (string Name, bool KeepsOverFleeting) control, Box[] above, List<Part> into)
    {
        if (node.Find<Box>() is not { } box)
            return;

        Box[] chain = [.. above, box];
        foreach (var graphic in node.Components.OfType<Graphic>().Where(graphic => !graphic.Additive))
            into.Add(new(control, graphic, box, chain, graphic is Image { Sprite.Name: var name } && Discs.Contains(name)));
        foreach (var child in node.Children)
            Gather(child, control, chain, into);
    }

    /// <summary>A picture or a text of the play screen, with the boxes from its piece down to it, which tint it and may clip it.</summary>
    private sealed record Part((string Name, bool KeepsOverFleeting) Control, Graphic Graphic, Box Box, Box[] Chain, bool IsDisc)
    {
        public Cover? Seen(Camera camera)
        {
            float alpha = Graphic.Color.A * Graphic.Tint.A;
            foreach (var box in Chain)
                alpha *= box.Tint.A;
            if (alpha <= 0 || Drawn() is not { } drawn)
                return null;

            var area = OnScreen(drawn, camera);
            foreach (var box in Chain)
            {
                if (box.Clips && box != Box)
                    area = area.Intersection(OnScreen(box.WorldRect, camera));
            }
            return area.IsEmpty ? null : new Cover(Control.Name, area, IsDisc, Control.KeepsOverFleeting, alpha <= Faded, Graphic is Label);
        }

        /// <summary>Where it is drawn, in the canvas's world.</summary>
        private Rect? Drawn() => Graphic switch
        {
            Image { FillAmount: > 0 } image when image.Mode == ImageMode.Plain || image.Sprite is not null =>
                Box.Rect.Grown(-image.Inset).Placed(Box.Node.Matrix),
            Label { Text.Length: > 0 } label => Rect.Around(Box.Rect.Center, Vec2.Min(Box.Rect.Size, label.TextSize)).Placed(Box.Node.Matrix),
            _ => null,
        };
    }

    private static Rect OnScreen(Rect area, Camera camera) => Rect.Spanning(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
}
