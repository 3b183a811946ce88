namespace Skidova.Game.Vehicle;

/// <summary>Hears what the fingers do that came down in <see cref="InputAreas"/>.</summary>
public interface IInputAreaCallbackHandler
{
    void EventRaised(int id, PointerStateData data);
}
