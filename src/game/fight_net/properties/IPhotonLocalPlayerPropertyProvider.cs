namespace Skidova.Game.FightNet;

/// <summary>Makes sure that the room holds the local player's record.</summary>
public interface IPhotonLocalPlayerPropertyProvider : IPropertyListener
{
    /// <summary>Everything that the room held at the entry has been reported.</summary>
    void PropertiesSynchronized();
}
