namespace Quillmoor.Engine.Ui;

/// <summary>Settings that chain onto a widget inside a layout expression and keep its type.</summary>
public static class WidgetModifiers
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Also(it => it.Width = width);

        public T Tall(float height) => widget.Also(it => it.Height = height);

        public T AtLeast(float width = 0, float height = 0) => widget.Also(it => it.MinSize = new Vector2(width, height));

        public T Grow(float share = 1) => widget.Also(it => it.Growth = share);

        /// <summary>Pins it in its container, <paramref name="x"/> and <paramref name="y"/> inward from the anchor's edges.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => widget.Also(it => (it.PinnedAt, it.PinInset) = (anchor, new Vector2(x, y)));

        public T Aligned(Align align) => widget.Also(it => it.SelfAlign = align);

        public T Padded(Insets padding) => widget.Also(it => it.Padding = padding);

        public T Skinned(Skin? skin) => widget.Also(it => it.Skin = skin);

        public T Named(string name) => widget.Also(it => it.Name = name);

        public T Hidden() => widget.Also(it => it.Active = false);

        /// <summary>Adds children to a widget that was not made with <c>new</c>.</summary>
        public T Holding(params Widget[] children) => widget.Also(it => it.Add(children));

        public T Also(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    public static T OnClick<T>(this T button, Action action) where T : Button => button.Also(it => it.Clicked += action);
}
