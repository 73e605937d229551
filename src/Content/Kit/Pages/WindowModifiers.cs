namespace Tessivar.Content;

/// <summary>Changes to a page or a popup while it is built.</summary>
public static class WindowModifiers
{
    /// <summary>Gives a popup a close button on Esc that hides it, and then runs any actions.</summary>
    public static Node Closable(this Node popup, params Action[] actions)
    {
        var window = popup.Get<Window>();
        window.CloseButton = CloseButton(actions).Dismissing().Anchored(Anchors.TopRight, 16, 16);
        window.Frame.Holding(window.CloseButton);
        return popup;
    }

    /// <summary>Replaces what the close button of a page or a closable popup does.</summary>
    public static Node ClosedBy(this Node window, params Action[] actions)
    {
        var button = window.Get<Window>().CloseButton ?? throw new ContentException($"\"{window}\" has no close button.");
        button.Actions = [.. actions];
        return window;
    }

    /// <summary>Puts widgets between a page's title and its close button.</summary>
    public static Node InHeader(this Node page, params IEnumerable<IHasNode> widgets)
    {
        var header = page.Get<Window>().Header ?? throw new ContentException($"\"{page}\" has no header.");
        foreach (var widget in widgets)
            header.Add(widget.Node).SiblingIndex = header.Children.Count - 2;
        return page;
    }
}
