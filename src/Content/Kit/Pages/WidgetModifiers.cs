namespace Tessivar.Content;

/// <summary>Changes a widget while it is built, and hands the same widget back.</summary>
public static class WidgetModifiers
{
    extension<T>(T widget) where T : IHasNode
    {
        public T Named(string name) => widget.Do(node => node.Name = name);

        public T Hidden() => widget.Do(node => node.Active = false);

        public T Holding(params IEnumerable<IHasNode> children) => widget.Do(node => node.With(children.Select(child => child.Node)));

        /// <summary>Adds components to the widget's node.</summary>
        public T Carrying(params Component[] components) => widget.Do(node => node.With(components));

        public T Size(Length width, Length height) => widget.Width(width).Height(height);

        public T Size(Vec2 size) => widget.Size(size.X, size.Y);

        public T Width(Length width) => widget.OnBox(box => box.Width = width);

        public T Height(Length height) => widget.OnBox(box => box.Height = height);

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float sides, float ends) => widget.OnBox(box => box.Padding = new(sides, ends));

        /// <summary>Offsets the widget from its anchor, which is the parent's centre unless it has been given another.</summary>
        public T At(float x, float y) => widget.Do(node => node.At(x, y));

        /// <summary>Floats the widget with one of its corners or edges on the same one of its parent, plus an offset (y up).</summary>
        public T Anchored(Vec2 anchor, float x = 0, float y = 0) =>
            widget.Floating().At(x, y).OnBox(box => box.Anchor = box.Pivot = anchor);

        /// <summary>Takes the widget out of its parent's row, column or grid.</summary>
        public T Floating() => widget.OnBox(box => box.Floats = true);

        /// <summary>Where a row, column or grid gathers its children.</summary>
        public T Aligned(Vec2 anchor) => widget.Do(node => node.Get<Arrangement>().Align = anchor);

        /// <summary>Stops touches, and so keys, from reaching what is under the widget.</summary>
        public T Solid() => widget.OnBox(box => box.Solid = true);

        public T Clipped() => widget.OnBox(box => box.Clips = true);

        /// <summary>Draws a sprite behind the widget's children; it is the node's first image.</summary>
        public T Backed(UiPicture picture) => widget.Carrying(new Image { Sprite = picture.Sprite });

        /// <summary>Hands the widget's node to a component, in the middle of an expression.</summary>
        public T Do(Action<Node> action)
        {
            action(widget.Node);
            return widget;
        }

        private T OnBox(Action<Box> change) => widget.Do(node => change(node.Get<Box>()));
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    extension(Label label)
    {
        public Label Left() => label.Restyled(label.Style with { Align = TextAlign.Left });

        public Label Right() => label.Restyled(label.Style with { Align = TextAlign.Right });

        public Label Top() => label.Restyled(label.Style with { VerticalAlign = VerticalAlign.Top });

        private Label Restyled(TextStyle style)
        {
            label.Style = style;
            return label;
        }
    }
}
