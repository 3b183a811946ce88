namespace Skidova.Game.Match;

/// <summary>
/// Owns one group of room properties. A key is '#', the group character, a message character and an optional
/// suffix. A writer never changes its own model: every client applies a value when the room reports it.
/// </summary>
public interface IModelStateSubController
{
    /// <summary>The group character.</summary>
    char Id { get; }

    /// <summary>Subscribes to the bus commands that this group replicates.</summary>
    void Init();

    void Deinit();

    /// <summary>Decodes one property, null when removed. False refuses an unknown key or a damaged value.</summary>
    bool ProcessMessage(string messageKey, object? data);
}
