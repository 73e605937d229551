/*
 * Puts together the first scene: the core, a picture for the camera of the default layer, and a
 * canvas for the UI camera. One TitleSystem is made first and passed to Prompt and SignIn, which
 * use its methods as handlers and store the controls they make in its fields. The system itself
 * goes into the scene as the last node.
 */
namespace Tessivar.Content;

/// <summary>The first scene: the core objects, and the title over a picture of the hero at the rim of a crystal cavern.</summary>
public static class TitleScene
{
    public static IEnumerable<Node> Build()
    {
        var title = new TitleSystem();
        var camera = UiCamera();
        return
        [
            CoreRoot.Build(),
            new Node("Camera", new Camera { CullingMask = LayerMask.Of(Layers.Default) }, new Controller_CameraResolution()),
            TitlePicture.Build(),
            camera.Node,
            ScreenCanvas(camera, Logo(), Prompt(title), SignIn(title)).Node,
            new Node("TitleSystem", title),
        ];
    }

    private static Node Logo() => Column(0,
            Halo(Scenery.ColdLight.WithAlpha(0.22f), 700),
            Picture(SpriteOf("title", "title_logo")),
            Text(Texts.Tagline, Theme.Heading with { Size = 24 }))
        .Width(800).Anchored(Anchors.Top, 0, -26).Carrying(new Pulse(seconds: 5, faintest: 1, bob: 4));

    private static Node Prompt(TitleSystem title)
    {
        var fill = Gauge(Theme.Gold).Size(620, 26).Anchored(Anchors.Bottom, 0, 44).Hidden();
        // The slider sits on the gauge's own node and has the gauge as its fill. It is not
        // interactable, so it shows progress and the player cannot drag it.
        title.start_Slider = fill.Node.Add(new Slider { Fill = fill, Interactable = false });
        fill.Carrying(new TweenSlider { Seconds = 0.3f });
        // Enter and Space are bound to the touch area itself, so a key and a touch both lead to
        // Load_Data.
        return Overlay(
            TouchArea(title.Load_Data).OnKey(Key.Enter, Key.Space),
            Picture("ui_band", 900, 52).Anchored(Anchors.Bottom, 0, 30),
            title.TouchToScreen = Text(Texts.TouchToStart, Theme.Heading).Size(700, 52).Anchored(Anchors.Bottom, 0, 30)
                .Carrying(new Pulse(faintest: 0.6f)),
            fill,
            Text(World.Current.Host.Version, Theme.Small).Right().Width(200).Anchored(Anchors.BottomRight, -18, 12));
    }

    /// <summary>
    /// The row and both of its buttons start hidden, so for a button to be seen, the row has to be
    /// shown as well as the button.
    /// </summary>
    private static Node SignIn(TitleSystem title) => title.Button_Login = Row(20,
            title.Button_Login_Google = SecondaryButton(Texts.AndroidSignIn, title.ClickGoogleLoginButton).Width(280).Hidden().Node,
            title.Button_Login_Ios = SecondaryButton(Texts.IosSignIn, title.ClickGamecenterLoginButton).Width(280).Hidden().Node)
        .Anchored(Anchors.Bottom, 0, 100).Hidden();
}
