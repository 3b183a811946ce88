namespace Skidova.Engine.Ui;

/// <summary>
/// Fluent changes to a widget's look and state, and ways to keep a reference to it. Those about text reach the
/// first label in the widget, so they work on a button too.
/// </summary>
public static class Styling
{
    extension(SceneObject widget)
    {
        public SceneObject Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public SceneObject Hidden()
        {
            widget.SetActive(false);
            return widget;
        }

        /// <summary>Hands out the widget's own object.</summary>
        public SceneObject As(out SceneObject self) => self = widget;

        /// <summary>Hands out the first component of a type: <c>.As(out RectTransform frame)</c>.</summary>
        public SceneObject As<T>(out T component)
            where T : class
        {
            component = widget.First<T>();
            return widget;
        }

        /// <summary>Sets anything else on the first component of a type in the widget.</summary>
        public SceneObject Set<T>(Action<T> change)
            where T : class
        {
            change(widget.First<T>());
            return widget;
        }

        /// <summary>Adds more children, such as a badge over a button.</summary>
        public SceneObject Containing(params IEnumerable<SceneObject?> children) =>
            widget.WithChildren(children.OfType<SceneObject>());

        /// <summary>Colours the widget's own graphic: its text, its picture or its plate.</summary>
        public SceneObject Tinted(Color color) => widget.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Gives a plate a coloured edge and a deep shade of that colour inside.</summary>
        public SceneObject Accent(Color color) => widget.Edged(color).Tinted(color.Deep());

        public SceneObject Edged(Color color) => widget.Set<Plate>(plate => plate.EdgeColor = color);

        public SceneObject Cut(float cut) => widget.Set<Plate>(plate => plate.Cut = cut);

        public SceneObject FontSize(float size) => widget.Set<Label>(label => label.FontSize = size);

        public SceneObject Bold(bool bold = true) => widget.Set<Label>(label => label.Bold = bold);

        public SceneObject Wrapped() => widget.Set<Label>(label => label.Wrap = true);

        /// <summary>Gives the text a dark rim, for use over the world.</summary>
        public SceneObject Outlined(float width = 3) => widget.Set<Label>(label => label.Outline = width);

        /// <summary>Shows the text as it stands, tags and all: for what players typed.</summary>
        public SceneObject Literal() => widget.Set<Label>(label => label.RichText = false);

        /// <summary>Lets an image show a share of itself.</summary>
        public SceneObject Filled(Fill fill, float amount = 1) =>
            widget.Set<Image>(image => (image.Fill, image.FillAmount) = (fill, amount));

        /// <summary>Adds a group, to fade the widget or to switch its input off.</summary>
        public SceneObject Grouped(out Group group) => widget.With(group = new Group());

        /// <summary>Hides whatever of its children lies outside it.</summary>
        public SceneObject Clipped() => widget.With(new ClipRect());

        /// <summary>Whether the pointer stops at the widget. Plates take hits; text and pictures do not.</summary>
        public SceneObject TakesHits(bool takes = true)
        {
            (widget.Get<Graphic>() ?? widget.Add(new HitArea())).TakesHits = takes;
            return widget;
        }

        /// <summary>Makes any widget a button. A plate then answers hover and press.</summary>
        public SceneObject Clickable(out Button button) => widget.TakesHits().With(button = new Button());

        private T First<T>()
            where T : class => widget.Transform as T ?? widget.GetInChildren<T>()
            ?? throw new InvalidOperationException($"The widget \"{widget.Name}\" holds no {typeof(T).Name}.");
    }
}
