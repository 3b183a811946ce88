using Skidova.Core;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Services;

namespace Skidova.Game.Tests;

/// <summary>A gameplay model with what it needs below it, for the services that read the player.</summary>
internal static class MetaModelSubsystems
{
    /// <param name="first">Started before all the others, such as the log.</param>
    /// <param name="services">Started after the model.</param>
    public static SubsystemProvider Start(ISubsystem[] first, GameplayModel model, params ISubsystem[] services) =>
        TestSubsystems.Start(
        [
            .. first,
            new DeviceSubsystem(),
            new EngineUtilsSubsystem(),
            new KVTSystem(),
            new ApplicationLifecycleSubsystem(),
            new PlatformLoginSubsystem(),
            new NetworkSubsystem(),
            model,
            .. services,
        ]);
}
