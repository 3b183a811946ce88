/*
 * Keeps one record per finger and sends the attached areas an event whenever a touch changes its
 * record. Process is meant to run once a frame: it follows the current touches first, then
 * releases the records that no touch has refreshed. Without attached areas it does nothing.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Reads raw touches and hands them to screen areas, past the toolkit's pointer system.</summary>
public sealed class MinimalInput(MinimalInput.Settings settings)
{
    /// <summary>
    /// Records stay after a release, and a finger with the same id uses its record again.
    /// </summary>
    private readonly Dictionary<int, PointerStateData> touches = [];
    private readonly int dragThreshold = Check.ArgumentNotNull(settings).UseDragThreshold ? settings.DragThreshold : 0;
    private InputAreas? areas;

    public static Settings DefaultSettings { get; } = new(UseDragThreshold: true, DragThreshold: 2);

    public void AttachInputAreas(InputAreas inputAreas)
    {
        if (Check.ArgumentNotNull(inputAreas) != areas)
        {
            // Reset also clears the areas, so it has to come before the assignment.
            Reset();
            areas = inputAreas;
        }
    }

    public void Reset()
    {
        foreach (var record in touches.Values)
        {
            record.Release(record.Position);
        }

        touches.Clear();
        areas = null;
    }

    public void Process()
    {
        if (areas is null)
        {
            return;
        }

        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i] is { Kind: not TouchKind.Indirect } touch)
            {
                Follow(touch);
            }
        }

        foreach (var record in touches.Values)
        {
            if (!record.UpdatedThisFrame)
            {
                record.Release(record.Position);
            }

            // Cleared for the next frame, in which Follow must set it again.
            record.UpdatedThisFrame = false;
        }
    }

    private void Follow(Touch touch)
    {
        if (!touches.TryGetValue(touch.FingerId, out var record))
        {
            record = touches[touch.FingerId] = new PointerStateData(touch.FingerId);
        }

        // A finger that rests has not vanished.
        record.UpdatedThisFrame = true;
        var position = Vector2Int.Round(touch.Position);
        // The order of the cases matters. An end always wins, and a finger first seen in the
        // middle of a move is pressed before it can drag. With a threshold of 2, a move by one
        // pixel changes nothing, but a second one the same way makes a drag of two.
        var changed = (touch.Phase, record.InputState) switch
        {
            (TouchPhase.Ended or TouchPhase.Cancelled, _) => record.Release(position),
            (TouchPhase.Began, _) or (_, PointerStateData.State.Released) => record.Press(position),
            (TouchPhase.Moved, _) => record.Drag(position, dragThreshold),
            _ => false,
        };
        if (changed)
        {
            areas?.ProcessEvent(record);
        }
    }

    /// <summary>The threshold is in pixels, summed over both axes.</summary>
    public sealed record Settings(bool UseDragThreshold, int DragThreshold);
}
