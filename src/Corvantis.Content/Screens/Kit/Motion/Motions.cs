namespace Corvantis.Content.Screens;

/// <summary>The theme's movements, as chained settings. Each entrance plays whenever its element is switched on.</summary>
public static class Motions
{
    private const int LongestStagger = 12;

    extension<T>(T element) where T : Element
    {
        /// <summary>Slides in from a side and fades in.</summary>
        public T SlidesIn(Anchor from = Anchor.Right, float delay = 0) =>
            element.With(new Entrance(Group(element)) { From = Offset(from), Delay = delay });

        public T FadesIn(float seconds = Theme.SlideSeconds, float delay = 0) =>
            element.With(new Entrance(Group(element)) { Seconds = seconds, Delay = delay });

        /// <summary>Pops from 90 %, as dialogs do.</summary>
        public T PopsIn() => element.With(new Entrance(Group(element)) { Seconds = Theme.PopSeconds, FromScale = 0.9f });

        /// <summary>Springs from nothing past its size, as stars and rewards do.</summary>
        public T SpringsIn(float delay = 0) =>
            element.With(new Entrance(Group(element)) { Seconds = 0.4f, Delay = delay, FromScale = 0, Overshoots = true });

        /// <summary>Slides in the children that the element has so far, one after another.</summary>
        public T Staggered(Anchor from = Anchor.Bottom)
        {
            foreach (var (index, child) in element.OfType<Element>().Index())
            {
                child.SlidesIn(from, Math.Min(index, LongestStagger) * Theme.StaggerSeconds);
            }

            return element;
        }

        public T Pulsing(float swell = 0.1f, float seconds = 1.2f) => element.With(new Pulse { Swell = swell, Seconds = seconds });

        public T Bobbing(float x, float y, float seconds = 0.9f) => element.With(new Pulse { Bob = new(x, -y), Seconds = seconds });
    }

    private static Vector2 Offset(Anchor side) => (side.Fraction() * 2 - Vector2.One) * Theme.SlideDistance;

    private static CanvasGroup Group(Element element) => element.Get<CanvasGroup>() ?? element.Add(new CanvasGroup());
}
