namespace Skidova.Game.Garage;

/// <summary>The pointer to the garage needs no data.</summary>
public sealed class AvailableCarsFadeWindowModel
{
    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
