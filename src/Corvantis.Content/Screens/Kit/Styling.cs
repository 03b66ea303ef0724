namespace Corvantis.Content.Screens;

/// <summary>Chained settings for the look and behaviour of kit elements.</summary>
public static class Styling
{
    private static readonly Shape CardHover = new(Theme.White.WithAlpha(0.05f))
    {
        Cut = 14,
        Outline = Theme.Ice.WithAlpha(0.8f),
        OutlineWidth = 2,
    };

    extension<T>(T element) where T : Element
    {
        /// <summary>The colour of the element's own text or image.</summary>
        public T Tinted(Color color)
        {
            element.Require<Graphic>().Color = color;
            return element;
        }

        /// <summary>Paints a sprite behind the element's children, in place of any it had.</summary>
        public T Backed(Sprite? sprite)
        {
            (element.Get<Image>() ?? element.Add(new Image())).Sprite = sprite;
            return element;
        }

        /// <summary>How the element's picture meets a rectangle of other proportions: a backdrop covers a window of any shape.</summary>
        public T Fitted(ImageFit fit)
        {
            element.Require<Image>().Fit = fit;
            return element;
        }

        /// <summary>Where the text, or the children of a row, column or grid, sit in the element.</summary>
        public T Aligned(Anchor alignment)
        {
            element.Get<Text>()?.Alignment = alignment;
            element.Get<LayoutGroup>()?.Alignment = alignment;
            return element;
        }

        public T Centred() => element.Aligned(Anchor.Center);

        public T Padded(float all) => element.Padded(all, all);

        public T Padded(float horizontal, float vertical) => element.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom)
        {
            element.Require<LayoutGroup>().Padding = new(left, top, right, bottom);
            return element;
        }

        /// <summary>Keeps the element's colours inside a disabled or chosen button.</summary>
        public T KeepingColor()
        {
            element.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.KeepsColor = true);
            return element;
        }

        /// <summary>
        /// Makes a card, or anything else, a button that shrinks, clicks and lights a frame. Call it after adding the children.
        /// </summary>
        public T Pressable(Action? onClick = null, Sprite? hoverFrame = null)
        {
            var button = AddButton(element, new Button { OnClick = onClick });
            return element.With(new Element("Hover").Stretch().With(new HoverFrame(button, hoverFrame ?? CardHover)));
        }

        /// <summary>Binds one more operation to the element's button.</summary>
        public T OnClick(Action action)
        {
            element.Require<Button>().OnClick += action;
            return element;
        }

        /// <summary>Replaces the button's click sound; null leaves it silent.</summary>
        public T Sounding(AudioClip? clip)
        {
            element.Require<ClickSound>().Clip = clip;
            return element;
        }

        public T Disabled()
        {
            element.Require<Button>().Interactable = false;
            return element;
        }

        /// <summary>Keys that press the element whenever they are held, as pedals are.</summary>
        public T HeldBy(params Key[] keys) => element.With(new KeyBinding(keys));

        /// <summary>Makes this the button that Enter presses, while nothing covers it.</summary>
        public T OnEnter() => element.With(new KeyBinding(Key.Enter, Key.PadSouth) { PressesWhileHeld = false });

        /// <summary>Makes this the button that Esc presses, while it is the topmost such button.</summary>
        public T OnEscape() => element.With(new BackButton());
    }

    internal static TButton AddButton<TButton>(Element element, TButton button) where TButton : Button
    {
        element.Add(button);
        element.Add(new ButtonScale { relacionIniciaFinal = Theme.PressedScale, velScale = 1 / Theme.PressSeconds });
        button.Tapped += element.Add(new ClickSound()).Play;
        return button;
    }
}
