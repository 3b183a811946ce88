namespace Skidova.Autopilot;

/// <summary>How the autopilot's decisions in a battle reach the HUD.</summary>
public interface IBattleControls
{
    /// <param name="degrees">Where the drive joystick points, clockwise from straight ahead.</param>
    void Steer(float degrees);

    /// <summary>Lets go of the drive joystick.</summary>
    void Release();

    /// <summary>Returns false, and does nothing, when the button cannot be reached.</summary>
    bool Press(SceneObject button);
}
