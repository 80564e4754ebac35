namespace Content.Kit.Ui;

/// <summary>Chainable ways to put an element in its parent, in canvas units with y up. An element that is not placed fills its parent.</summary>
public static class Placing
{
    extension(SceneObject element)
    {
        /// <summary>Pins one of the element's points to the same point of its parent, with an offset.</summary>
        public SceneObject At(Vector2 anchor, float x, float y, float width, float height) =>
            element.Rect.Place(anchor, new Vector2(x, y), new Vector2(width, height)).Object;

        /// <summary>Centred, or for a list to place.</summary>
        public SceneObject Sized(float width, float height) => element.At(Anchor.Centre, 0, 0, width, height);

        public SceneObject Inset(float margin) => element.Inset(margin, margin, margin, margin);

        public SceneObject Inset(float left, float bottom, float right, float top) => element.Rect.Stretch(left, bottom, right, top).Object;

        /// <summary>A strip across the parent's top.</summary>
        public SceneObject AlongTop(float height, float offset = 0, float margin = 0) => Strip(element, 1, height, -offset, margin);

        public SceneObject AlongBottom(float height, float offset = 0, float margin = 0) => Strip(element, 0, height, offset, margin);

        public SceneObject Hidden()
        {
            element.Active = false;
            return element;
        }

        /// <summary>Lets the pointer through the element and all that it holds.</summary>
        public SceneObject Untouchable()
        {
            element.GetOrAdd<UiGroup>().BlocksPointer = false;
            return element;
        }
    }

    extension<T>(T part) where T : Component
    {
        public T At(Vector2 anchor, float x, float y, float width, float height) => Same(part, part.Object.At(anchor, x, y, width, height));

        public T Sized(float width, float height) => Same(part, part.Object.Sized(width, height));

        public T Inset(float margin) => Same(part, part.Object.Inset(margin));

        public T Inset(float left, float bottom, float right, float top) => Same(part, part.Object.Inset(left, bottom, right, top));

        public T AlongTop(float height, float offset = 0, float margin = 0) => Same(part, part.Object.AlongTop(height, offset, margin));

        public T AlongBottom(float height, float offset = 0, float margin = 0) => Same(part, part.Object.AlongBottom(height, offset, margin));

        public T Hidden() => Same(part, part.Object.Hidden());

        public T Named(string name)
        {
            part.Object.Name = name;
            return part;
        }
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Wrapped()
        {
            label.Wraps = true;
            return label;
        }

        /// <summary>For text that stands straight on the city.</summary>
        public Label Outlined()
        {
            (label.Outline, label.Shadow) = (Theme.Ink, Theme.Ink.WithAlpha(0.4f));
            return label;
        }
    }

    private static T Same<T>(T part, SceneObject _) => part;

    private static SceneObject Strip(SceneObject element, float edge, float height, float y, float margin)
    {
        var rect = element.At(new Vector2(0.5f, edge), 0, y, -2 * margin, height).Rect;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, edge), new Vector2(1, edge));
        return element;
    }
}
