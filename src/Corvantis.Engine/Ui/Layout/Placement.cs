namespace Corvantis.Engine.Ui;

/// <summary>
/// Chained settings, so that a screen can be written as one expression. Distances read as in a picture: y points down.
/// </summary>
public static class Placement
{
    extension<T>(T element) where T : Element
    {
        /// <summary>
        /// Pins the element to a place of its parent, x and y in from that edge (right and down from a centre line).
        /// </summary>
        public T Place(Anchor anchor, float x = 0, float y = 0)
        {
            var (rect, point) = (element.RectTransform, anchor.Fraction());
            rect.AnchorMin = rect.AnchorMax = rect.Origin = point;
            rect.AnchoredPosition = new(point.X == 1 ? -x : x, point.Y == 0 ? y : -y);
            rect.Floats = true;
            return element;
        }

        /// <summary>Fills the parent, less a margin all round.</summary>
        public T Stretch(float margin = 0) => element.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom) => element.StretchX(left, right).StretchY(top, bottom);

        /// <summary>Spans the parent's width; <c>Place</c> before it says where in the height.</summary>
        public T StretchX(float left = 0, float right = 0) => element.Span(0, left, right);

        public T StretchY(float top = 0, float bottom = 0) => element.Span(1, bottom, top);

        public T Size(float width, float height) => element.Width(width).Height(height);

        public T Size(float side) => element.Size(side, side);

        public T Width(float width)
        {
            element.RectTransform.Width = width;
            return element;
        }

        public T Height(float height)
        {
            element.RectTransform.Height = height;
            return element;
        }

        /// <summary>Takes a share of the spare room in a row or column.</summary>
        public T Grow(float share = 1)
        {
            element.RectTransform.Grow = share;
            return element;
        }

        /// <summary>Stops the pointer from reaching what lies beneath, or with false lets it through.</summary>
        public T Solid(bool solid = true)
        {
            element.RectTransform.CatchesPointer = solid;
            return element;
        }

        public T Clipping()
        {
            element.RectTransform.ClipsChildren = true;
            return element;
        }

        public T Named(string name)
        {
            element.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Active = false;
            return element;
        }

        public T With(Component component)
        {
            element.Add(component);
            return element;
        }

        /// <summary>Needed beside the overload for many: an object is itself a sequence, of its children.</summary>
        public T With(SceneObject child)
        {
            element.Add(child);
            return element;
        }

        public T With(params IEnumerable<SceneObject> children)
        {
            element.Add(children);
            return element;
        }

        /// <summary>Hands the element out of the middle of an initialiser, to be wired up after it.</summary>
        public T Ref(out T self) => self = element;

        /// <summary>
        /// Hands out the object, its transform, or the first such component in it, by the type of <paramref name="part"/>.
        /// </summary>
        public T Part<TPart>(out TPart part) where TPart : class?
        {
            part = Find<TPart>(element);
            return element;
        }

        private T Span(int axis, float low, float high)
        {
            var rect = element.RectTransform;
            rect.AnchorMin = rect.AnchorMin.WithElement(axis, 0);
            rect.AnchorMax = rect.AnchorMax.WithElement(axis, 1);
            rect.Origin = rect.Origin.WithElement(axis, 0.5f);
            rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, (low - high) / 2);
            rect.Floats = true;
            float length = ((rect.Parent as RectTransform)?.Size[axis] ?? 0) - low - high;
            return axis == 0 ? element.Width(length) : element.Height(length);
        }
    }

    private static TPart Find<TPart>(Element element) where TPart : class? =>
        element.GetAllInChildren<object>(includeInactive: true).Prepend(element.Transform).Prepend(element).OfType<TPart>().FirstOrDefault()
        ?? throw new InvalidOperationException($"'{element}' has no {typeof(TPart).Name}.");
}
