namespace Skidova.Game.FightNet;

/// <summary>Follows the byte-array properties that the property watcher reports.</summary>
public interface IPropertyListener
{
    void PropertyAdded(string propertyName, byte[] content);

    void PropertyChanged(string propertyName, byte[] content);

    void PropertyRemoved(string propertyName);
}
