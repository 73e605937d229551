namespace Tessivar.Content;

/// <summary>The popup that explains a material, a consumable, an artifact, a skill, a rune or a statue.</summary>
public static class ExplainPopup
{
    /// <summary>A tap anywhere closes it too, since it may pause the game while showing no close button.</summary>
    public static Node Build(UI_Game ui)
    {
        ui.ExplainText = [Text(Theme.Heading).Left(), Paragraph().Left(), Paragraph().Left()];
        ui.RuneSkeletonAnimation = RunePreview.Build();
        ui.ExplainPopUp = Popup(760,
            Row(26,
                Group(ui.BgImage = Picture("popup_collection_stone_bg"), ui.ExplainImage = Icon(112), Showcase(ui.RuneSkeletonAnimation)),
                Column(6, ui.ExplainText[0], Divider(), ui.ExplainText[1], ui.ExplainText[2])),
            Text(Texts.TouchToGoOn, Theme.Small).Carrying(new Pulse())).Named("Explain popup");

        var frame = ui.ExplainPopUp.Get<Window>().Frame;
        frame.Solid = false;
        ui.CloseButton = CloseButton(Close).Anchored(Anchors.TopRight, 16, 16).Node;
        frame.Holding(ui.CloseButton);
        ui.ExplainPopUp.Add(TouchArea(Close).OnKey(Key.Escape, Key.Enter).Node).SiblingIndex = 0;
        return ui.ExplainPopUp;

        void Close() => ui.Close_TImeOriginally(ui.ExplainPopUp);
    }
}
