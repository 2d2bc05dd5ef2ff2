namespace Quivren.Content;

/// <summary>
/// The kit's words for where a piece goes and how it starts out. Each answers the piece, so they chain. Distances are canvas
/// units from the named side of the parent to the piece's middle.
/// </summary>
public static class Placing
{
    extension<T>(T piece)
        where T : Component
    {
        /// <summary>From the parent's middle, Y up.</summary>
        public T At(float x, float y) => piece.Anchored(0.5f, 0.5f, x, y);

        public T Top(float down, float x = 0) => piece.Anchored(0.5f, 1, x, -down);

        public T Bottom(float up, float x = 0) => piece.Anchored(0.5f, 0, x, up);

        public T Left(float x, float y = 0) => piece.Anchored(0, 0.5f, x, y);

        public T Right(float x, float y = 0) => piece.Anchored(1, 0.5f, -x, y);

        public T TopLeft(float x, float down) => piece.Anchored(0, 1, x, -down);

        public T TopRight(float x, float down) => piece.Anchored(1, 1, -x, -down);

        public T BottomLeft(float x, float up) => piece.Anchored(0, 0, x, up);

        public T BottomRight(float x, float up) => piece.Anchored(1, 0, -x, up);

        public T Sized(float width, float height) => piece.With(_ => piece.Node.Get<UiRect>().Size = new Vector2(width, height));

        /// <summary>Fills the parent, but for a margin on each side.</summary>
        public T Stretched(float marginX = 0, float marginY = 0) => piece.Inset(marginX, marginY, marginX, marginY);

        /// <summary>Fills the parent, but for these margins.</summary>
        public T Inset(float left, float top, float right, float bottom)
        {
            var rect = piece.Node.Get<UiRect>();
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.Size, rect.Offset) = (-new Vector2(left + right, top + bottom), new Vector2(left - right, bottom - top) / 2);
            return piece;
        }

        /// <summary>Takes the parent's width, but for a margin. It comes after the word that places the piece.</summary>
        public T Wide(float margin = 0)
        {
            var rect = piece.Node.Get<UiRect>();
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            rect.Size = rect.Size with { X = -2 * margin };
            return piece;
        }

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => piece.With(_ => piece.Node.LocalEuler = new Vector3(0, 0, degrees));

        public T Named(string name) => piece.With(_ => piece.Node.Name = name);

        public T Hidden() => piece.With(_ => piece.Node.Active = false);

        /// <summary>Swells and shrinks by a share of its size for as long as it is shown.</summary>
        public T Pulsing(float share = 0.05f) => piece.With(_ => piece.Node.Add(new IdleMotion { Pulse = share }));

        public T Spinning(float degreesPerSecond) => piece.With(_ => piece.Node.Add(new IdleMotion { Spin = degreesPerSecond }));

        /// <summary>For whatever the kit has no word for.</summary>
        public T With(Action<T> change)
        {
            change(piece);
            return piece;
        }

        private T Anchored(float anchorX, float anchorY, float x, float y)
        {
            var rect = piece.Node.Get<UiRect>();
            rect.AnchorMin = rect.AnchorMax = new Vector2(anchorX, anchorY);
            rect.Offset = new Vector2(x, y);
            return piece;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.With(_ => graphic.Color = color);

    public static Label Aligned(this Label label, TextAlign align) => label.With(_ => label.Align = align);

    /// <summary>Makes the label as wide as its text, for a row.</summary>
    public static Label Hugging(this Label label, float maxWidth) =>
        label.With(_ => (label.Fit, label.MaxWidth) = (LabelFit.Width, maxWidth));

    /// <summary>Makes the label as tall as its text, for a column.</summary>
    public static Label Growing(this Label label) => label.With(_ => label.Fit = LabelFit.Height);

    /// <summary>Shows the text of a key of the string table, in whatever language is active.</summary>
    public static Label Localized(this Label label, string key) =>
        label.With(_ => label.Node.Add(new LocalizedText { Key = key }).Show());
}
