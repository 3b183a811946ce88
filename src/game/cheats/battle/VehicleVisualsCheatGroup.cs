/*
 * Builds a tab of steppers that change how far and how fast the body of the local player's car
 * tilts in a match. The constructor reaches the player through the match cheats singleton, and
 * AddSteppers pairs each parameter name with a setter on the live visuals controller. The starting
 * number comes from the settings stored for the car's id, not from the controller, and a change is
 * written to the controller.
 */
namespace Skidova.Game.Cheats;

/// <summary>Tunes how the body of the player's car leans.</summary>
public sealed class VehicleVisualsCheatGroup : CheatGroupData
{
    public VehicleVisualsCheatGroup(string groupName)
        : base(groupName)
    {
        try
        {
            AddSteppers(Check.EnsureNotNull(MatchCheatsSystem.Instance.MatchController.Model.Players.LocalPlayer));
        }
        catch (Exception error)
        {
            // Steppers are added one by one, so an exception partway leaves the group with those
            // added before it, and the tab still gets built.
            Log.Default.Log(error, "Exception thrown from CheatGroup creation");
        }
    }

    private void AddSteppers(FightPlayer self)
    {
        var body = Check.EnsureNotNull(self.FightPlayerSystems).VehicleVisualsController;
        var settings = ContentManager.Instance.Map.VehicleVisualsSettingsStorage
            .GetVehicleVisualsSettingsDataByCarId(self.Car.CarId).vehicleVisualsSettings;

        Add("maxBodyTiltForward", value => body.MaxBodyTiltForward = value);
        Add("maxBodyTiltBackward", value => body.MaxBodyTiltBackward = value);
        Add("maxBodyTiltLeft", value => body.MaxBodyTiltLeft = value);
        Add("maxBodyTiltRight", value => body.MaxBodyTiltRight = value);
        Add("bodyAccelerationTiltSpeedActive", value => body.BodyAccelerationTiltSpeedActive = value);
        Add("bodyAccelerationTiltSpeedStabilize", value => body.BodyAccelerationTiltSpeedStabilize = value);
        Add("bodyAccelerationTiltSpeedNoInput", value => body.BodyAccelerationTiltSpeedNoInput = value);
        Add("bodyAccelerationDetectionDelta", value => body.BodyAccelerationDetectionDelta = value, step: 0.05f);
        Add("bodySteerTiltSpeedActive", value => body.BodySteerTiltSpeedActive = value);
        Add("bodySteerTiltSpeedStabilize", value => body.BodySteerTiltSpeedStabilize = value);
        Add("bodySteerTiltSpeedNoInput", value => body.BodySteerTiltSpeedNoInput = value);

        // The name is both the label and the key looked up in the settings, so renaming a label
        // also changes which parameter is loaded.
        void Add(string name, Action<float> set, float step = 0.5f) =>
            AddStepper(name, ModificatorHelper.LoadGameplayParameter(settings, name), step, set);
    }
}
