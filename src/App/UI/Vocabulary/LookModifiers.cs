namespace Core.UI;

/// <summary>Says how something looks and what a click on it does. Most hand back what they were given.</summary>
public static class LookModifiers
{
    private const float PressedAlpha = 0.6f;

    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Colours a label, icon or box from the theme, now and after every change of theme. Call it again to recolour.</summary>
        public T Tinted(Tone tone) => element.Changing(node => Recolor(node, tint => tint.imageColor = tone));

        /// <summary>Gives a graphic a colour that no theme replaces, such as one that the server sent.</summary>
        public T Painted(Color color) =>
            element.Changing(node =>
                Recolor(node, tint => (tint.imageColor, tint.color) = (Tone.Custom, color))
            );

        /// <summary>Takes a graphic's colour out of the theme's hands, for code that animates it.</summary>
        public T Unthemed() =>
            element.Changing(node =>
            {
                node.Get<TextUI>()?.textColor = TextUI.TextColor.Custom;
                node.Get<ImageUI>()?.Remove();
                node.Get<CardUI>()?.Remove();
            });

        /// <summary>Puts a rounded box behind the children.</summary>
        public T Filled(Tone tone, Corners corners = default) =>
            element.Changing(node => BoxOf(node).Corners = corners).Tinted(tone);

        /// <summary>Colours the outline and base of a box that is <c>Filled</c> or <c>Tinted</c>.</summary>
        public T Outlined(Tone tone, float width = Sizes.Outline) =>
            element.Changing(node =>
            {
                BoxOf(node).OutlineWidth = width;
                Recolor(node, tint => tint.outlineColor = tone);
            });

        /// <summary>Puts a card behind the children: outlined, and standing on a base.</summary>
        public T OnCard(float radius = Radius.Card, bool raised = true) =>
            element.Changing(node =>
            {
                var box = BoxOf(node);
                (box.Corners, box.OutlineWidth, box.BaseDepth) = (
                    radius,
                    Sizes.Outline,
                    raised ? Sizes.CardBase : 0
                );
                Themed(new CardUI(node) { card = box, outline = box });
            });

        /// <summary>Cuts the children at the node's rounded edge.</summary>
        public T Clipped(Corners corners = default) =>
            element.Changing(node => _ = new Mask(node) { Corners = corners });

        /// <summary>Makes it a plain button, which dims while pressed and clicks audibly.</summary>
        public Clickable OnClick(Action? action)
        {
            var button = new Clickable(element.Node);
            button.Clicked.Bind(() => AudioManager.instance.PlayClick());
            if (action is not null)
                button.Clicked.Bind(action);
            DimWhilePressed(button);
            return button;
        }

        /// <summary>Lets it come and go by a pair of <see cref="Clips"/>. It starts hidden.</summary>
        public ShowHideAnimator ShownBy(ClipPair clips)
        {
            var animator = new ShowHideAnimator(element.Node, clips.Show, clips.Hide);
            animator.Hide();
            return animator;
        }
    }

    extension(Clickable button)
    {
        /// <summary>Makes a plain button a stop of Tab, ringed with the given corners; Space and Enter press it.</summary>
        public Clickable TabStop(float corners)
        {
            _ = KeyStop.For(button, corners);
            return button;
        }
    }

    private static Box BoxOf(Node node) => node.Get<Box>() ?? new Box(node);

    private static void Recolor(Node node, Action<ImageUI> change)
    {
        node.Get<TextUI>()?.textColor = TextUI.TextColor.Custom;
        var tint = node.Get<ImageUI>() ?? new ImageUI(node) { imageColor = Tone.Card };
        change(tint);
        Themed(tint);
    }

    private static void DimWhilePressed(Clickable button)
    {
        float? restingAlpha = null;
        button.PressChanged.Bind(isDown =>
        {
            if (isDown)
                button.Node.Alpha = (restingAlpha ??= button.Node.Alpha) * PressedAlpha;
            else if (restingAlpha is { } alpha)
                (button.Node.Alpha, restingAlpha) = (alpha, null);
        });
    }
}
