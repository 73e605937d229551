/*
 * Lays out the choices after the hero's death: two large revival cards, by advert or by stone,
 * above two plain buttons for leaving. Build creates the UI_Dying component first, then stores
 * each label, icon and button in it while placing them, and gives the buttons its methods to run.
 * The gloom, the texts and the buttons all start hidden, so nothing shows until they are switched
 * on one by one.
 */
namespace Tessivar.Content;

/// <summary>The death panel, laid out around the fallen hero.</summary>
public static class DeathPanel
{
    public static UI_Dying Build()
    {
        var panel = new UI_Dying
        {
            BlackScreen = Picture("run_gloom", Fill, Fill).Floating().Solid().Hidden().Node,
            ButtonImage_Ad = [Icon("run_advert", 96)],
            ButtonImage_Stone = [Icon(ItemLook.Of(ItemIds.Resurrectionstone)?.Sprite, 96)],
        };
        // The inner assignments hand the bare labels to the panel, while the array receives the
        // nodes that wrap them, ready to be shown separately.
        panel.EtcObejct =
        [
            (panel.TalkText = Text(Theme.Title with { Color = Theme.Cream })).Width(1100).At(0, 232).Hidden().Node,
            Column(2, panel.VoiceText = Text(Theme.Quiet with { Color = Theme.Blue }), panel.VoiceTalkText = Text(Theme.Heading))
                .Backed("ui_band").Width(900).Padded(90, 14).At(0, 146).Hidden(),
        ];
        // The count must exist before the button array is built, as the stone's icon holds it
        // there.
        panel.Text_StoneCount = Text(Theme.Price).Width(60).At(56, -32);
        panel.Button =
        [
            Revival(panel.ButtonImage_Ad[0], panel.Text_Ad = Text(), panel.Text_AdState = Text(Theme.Outlined), panel.Load_AD)
                .OnKey(Key.Digit1).At(-300, -62),
            Revival(panel.ButtonImage_Stone[0].Holding(panel.Text_StoneCount), panel.Text_Stone = Text(),
                panel.Text_State = Text(Theme.Outlined),
                panel.Resurrection_Stone).OnKey(Key.Digit2).At(300, -62),
            SecondaryButton(Texts.GiveUpWithLoot, panel.Show_Ad).WithIcon("run_advert").OnKey(Key.Digit3).Width(360).At(-200, -272),
            DangerButton(panel.BackTown = Text(), panel.GoTown).OnKey(Key.Digit4).Width(360).At(200, -272),
        ];
        return Overlay([panel.BlackScreen, .. panel.EtcObejct, .. panel.Button.Select(button => button.Hidden())]).Named("Death panel")
            .Add(panel);
    }

    private static Button Revival(Image picture, Label caption, Label state, Action revive) => Pressable("ui_panel",
        Column(4, Group(Halo(Scenery.WarmLight.WithAlpha(0.45f), 200), picture).Size(Fill, Fill), Text(caption, Theme.Heading), state)
            .Padded(20, 22),
        revive).Size(290, 240).Undimmed();
}
