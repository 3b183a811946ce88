namespace Skidova.Engine.Ui;

/// <summary>Fluent sizing and placing of widgets. The calls may come in any order.</summary>
public static class Placement
{
    extension(SceneObject widget)
    {
        internal bool IsPinned => widget.Get<LayoutElement>() is { IgnoreLayout: true };

        public SceneObject Size(float width, float height) => widget.Width(width).Height(height);

        public SceneObject Size(float side) => widget.Size(side, side);

        public SceneObject Width(float width)
        {
            var element = widget.Ensure<LayoutElement>();
            (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (width, width, 0);
            widget.Get<ContentFitter>()?.FitWidth = false;
            return widget.Fix(Axis.Horizontal, width);
        }

        public SceneObject Height(float height)
        {
            var element = widget.Ensure<LayoutElement>();
            (element.MinHeight, element.PreferredHeight, element.FlexibleHeight) = (height, height, 0);
            widget.Get<ContentFitter>()?.FitHeight = false;
            return widget.Fix(Axis.Vertical, height);
        }

        public SceneObject MinSize(float width, float height = SizeRequest.Unset)
        {
            var element = widget.Ensure<LayoutElement>();
            (element.MinWidth, element.MinHeight) = (width, Math.Max(height, element.MinHeight));
            return widget;
        }

        /// <summary>Takes a share of the spare width of its row, or of the spare height of its column.</summary>
        public SceneObject Grow(float weight = 1) => widget.With(new Growth(weight));

        /// <summary>Grows from no width at all, so that in a row the widths follow the weights alone.</summary>
        public SceneObject Fill(float weight = 1) => widget.With(new Growth(weight, ignoresContents: true));

        /// <summary>Keeps the width of its contents in a column, instead of being widened.</summary>
        public SceneObject Hug()
        {
            widget.Ensure<LayoutElement>().FlexibleWidth = 0;
            return widget;
        }

        /// <summary>
        /// Pins the widget to a place in its parent, outside any layout; without a size it fits its contents. From an
        /// edge, x and y count inward; from the middle, right and up.
        /// </summary>
        public SceneObject Anchor(Alignment place, float x = 0, float y = 0)
        {
            var (frame, at, element) = (widget.RectTransform, place.ToFraction(), widget.Pin());
            (frame.AnchorMin, frame.AnchorMax, frame.Pivot) = (at, at, at);
            frame.AnchoredPosition = new Vector2(at.X == 1 ? -x : x, at.Y == 1 ? -y : y);
            frame.SizeDelta = new Vector2(
                element.PreferredWidth > 0 ? element.PreferredWidth : frame.SizeDelta.X,
                element.PreferredHeight > 0 ? element.PreferredHeight : frame.SizeDelta.Y);
            return widget.Fit(element.PreferredWidth < 0, element.PreferredHeight < 0);
        }

        /// <summary>Pins the widget along the whole Top, Bottom, Left or Right edge of its parent.</summary>
        public SceneObject Dock(Alignment edge, float margin = 0)
        {
            var along = edge is Alignment.Top or Alignment.Bottom ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - along;
            var frame = widget.Anchor(edge, margin * across.X, margin * across.Y).RectTransform;
            (frame.AnchorMin, frame.AnchorMax) = (frame.Pivot * across, frame.Pivot * across + along);
            frame.SizeDelta = frame.SizeDelta * across - along * 2 * margin;
            var fitter = widget.Get<ContentFitter>();
            return widget.Fit(fitter?.FitWidth == true && along.X == 0, fitter?.FitHeight == true && along.Y == 0);
        }

        /// <summary>Pins the widget over its whole parent, outside any layout.</summary>
        public SceneObject Stretch(float margin = 0) => widget.Stretch(margin, margin, margin, margin);

        public SceneObject Stretch(float left, float top, float right, float bottom)
        {
            widget.Pin();
            widget.RectTransform.Stretch(left, top, right, bottom);
            return widget.Fit(false, false);
        }

        /// <summary>The point it turns and scales about, and that its anchor holds. Call it after anchoring.</summary>
        public SceneObject Pivot(Alignment place)
        {
            widget.RectTransform.Pivot = place.ToFraction();
            return widget;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Rotated(float degrees)
        {
            widget.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
            return widget;
        }

        public SceneObject Pad(float all) => widget.Pad(all, all, all, all);

        public SceneObject Pad(float horizontal, float vertical) =>
            widget.Pad(horizontal, vertical, horizontal, vertical);

        public SceneObject Pad(float left, float top, float right, float bottom)
        {
            widget.Arranger.Padding = new Insets(left, top, right, bottom);
            return widget;
        }

        public SceneObject Gap(float gap)
        {
            (widget.Arranger as LinearLayout)?.Spacing = gap;
            (widget.Arranger as GridLayout)?.Spacing = new Vector2(gap);
            return widget;
        }

        /// <summary>Where a label's text, or a container's children, sit.</summary>
        public SceneObject Align(Alignment place)
        {
            if (widget.Get<Label>() is { } label)
            {
                label.Align = place;
            }
            else
            {
                widget.Arranger.Alignment = place;
            }

            return widget;
        }

        /// <summary>Centres a label, or a container's children together with the text of its own labels.</summary>
        public SceneObject Centered()
        {
            foreach (var child in widget.Transform.Children)
            {
                child.Object.Get<Label>()?.Align = Alignment.Center;
            }

            return widget.Align(Alignment.Center);
        }

        /// <summary>Makes the children of a row or column fill it both ways, unless they have a size.</summary>
        public SceneObject Expand()
        {
            if (widget.Arranger is LinearLayout layout)
            {
                (layout.ExpandWidth, layout.ExpandHeight) = (true, true);
            }

            return widget;
        }

        internal T Ensure<T>()
            where T : Component, new() => widget.Get<T>() ?? widget.Add(new T());

        // A scroll view's layout is on its content.
        private LayoutGroup Arranger =>
            (widget.Get<ScrollView>()?.Content.Object ?? widget).Get<LayoutGroup>() ?? widget.Add(new StackLayout());

        private LayoutElement Pin()
        {
            var element = widget.Ensure<LayoutElement>();
            element.IgnoreLayout = true;
            return element;
        }

        private SceneObject Fit(bool width, bool height)
        {
            var hasContents = widget.Get<LayoutGroup>() is not null || widget.Get<Label>() is not null;
            var fitter = hasContents ? widget.Ensure<ContentFitter>() : null;
            fitter?.FitWidth = width;
            fitter?.FitHeight = height;
            return widget;
        }

        private SceneObject Fix(Axis axis, float size)
        {
            var (frame, i) = (widget.RectTransform, (int)axis);
            var (min, max, delta) = (frame.AnchorMin, frame.AnchorMax, frame.SizeDelta);
            min[i] = max[i] = (min[i] + max[i]) / 2;
            delta[i] = size;
            (frame.AnchorMin, frame.AnchorMax, frame.SizeDelta) = (min, max, delta);
            return widget;
        }
    }
}
