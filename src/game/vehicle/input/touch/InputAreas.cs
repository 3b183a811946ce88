/*
 * Routes each finger to the area in which it was pressed and tells the handler that area's id with
 * each event. Rectangles are worked out when the first handler is set, and RecalculateRects must
 * be called again if the layout moves.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Parts of a screen for raw touches. A finger belongs to the first one in which it came down.</summary>
public sealed class InputAreas(params InputAreas.InputAreaData[] inputAreas) : Component
{
    /// <summary>
    /// From pointer id to area id, for fingers that are down in an area.
    /// </summary>
    private readonly Dictionary<int, int> touches = [];
    private IInputAreaCallbackHandler? handler;
    private bool haveBrokenLink;
    private bool rectsCalculated;

    public void SetCallbackHandler(IInputAreaCallbackHandler callbackHandler)
    {
        handler = Check.ArgumentNotNull(callbackHandler);
        if (!rectsCalculated)
        {
            RecalculateRects();
        }
    }

    public void RecalculateRects()
    {
        // One area without a position stops the calculation for them all.
        if (haveBrokenLink)
        {
            return;
        }

        foreach (var area in inputAreas)
        {
            area.Rectangle = area.Position?.ScreenRect ?? default;
        }

        rectsCalculated = true;
    }

    /// <summary>False when the finger is in none of the areas.</summary>
    public bool ProcessEvent(PointerStateData data)
    {
        if (data.InputState == PointerStateData.State.Pressed)
        {
            Assign(data.PointerId, data.Position);
        }

        // A finger pressed outside stays unknown, even if it later slides into an area.
        if (!touches.TryGetValue(data.PointerId, out var areaId))
        {
            return false;
        }

        // The handler is called before the entry is removed, so it still hears the release.
        handler?.EventRaised(areaId, data);
        if (data.InputState == PointerStateData.State.Released)
        {
            touches.Remove(data.PointerId);
        }

        return true;
    }

    protected override void OnCreated()
    {
        foreach (var area in inputAreas.Where(area => area.Position is null))
        {
            Log.Default.LogError("Rect Transform is not set for Input Zone with ID {0}.", area.Id);
            haveBrokenLink = true;
        }
    }

    private void Assign(int pointerId, Vector2 position)
    {
        // Without this, a new press outside the areas would keep the finger's old area.
        touches.Remove(pointerId);
        // Where areas overlap, the earlier one in the array wins.
        if (Array.Find(inputAreas, area => area.Rectangle.Contains(position)) is { } pressed)
        {
            touches[pointerId] = pressed.Id;
        }
    }

    /// <summary>One area and its place in the layout.</summary>
    public sealed record InputAreaData(int Id, RectTransform? Position)
    {
        public Rect Rectangle { get; internal set; }
    }
}
