namespace Tessivar.Content;

/// <summary>The parts of a kit button, and changes to it while it is built.</summary>
public static class ButtonModifiers
{
    extension(Button button)
    {
        public ButtonLook Look => button.Node.Get<ButtonLook>();

        public Image Face => button.Look.Face;

        public Label Caption => button.Look.Caption ?? throw new ContentException($"\"{button.Node}\" has no caption.");

        /// <summary>Lets a key press the button, and shows it on a cap if the button can be seen. The second key gets no cap.</summary>
        public Button OnKey(Key key, Key other = Key.None)
        {
            (button.Key, button.OtherKey) = (key, other);
            return button.Node.Find<ButtonLook>() is null ? button : button.Holding(KeyCap(key).Anchored(Anchors.Bottom, 0, -14));
        }

        /// <summary>Adds actions after those that the button has.</summary>
        public Button Then(params Action[] actions)
        {
            button.Actions.AddRange(actions);
            return button;
        }

        public Button OnHold(Action down, Action? up = null)
        {
            button.Down += down;
            button.Up += up;
            return button;
        }

        /// <summary>Hides the popup or page that the button is in, before its other actions run.</summary>
        public Button Dismissing()
        {
            button.Actions.Insert(0, () => button.Node.FindAbove<Window>()?.Node.Active = false);
            return button;
        }

        /// <summary>Puts an icon, or any small widget, before the caption.</summary>
        public Button Leading(IHasNode widget)
        {
            button.Look.Body.Node.Add(widget.Node).SiblingIndex = 0;
            return button;
        }

        public Button WithIcon(UiPicture icon) => button.Leading(Icon(icon, 32));

        public Button Silent()
        {
            button.Look.Sounds = false;
            return button;
        }

        public Button Undimmed()
        {
            button.Look.DimsWhenDisabled = false;
            return button;
        }

        public Button Disabled()
        {
            button.Interactable = false;
            return button;
        }
    }
}
