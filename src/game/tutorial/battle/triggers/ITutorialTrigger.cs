namespace Skidova.Game.Tutorial;

/// <summary>A wait of a tutorial step. It ends only inside <see cref="Update"/>, which the step calls.</summary>
public interface ITutorialTrigger
{
    void Update();
}
