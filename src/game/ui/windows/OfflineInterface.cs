/*
 * Registers resources, loads the shipped content, starts a short list of subsystems and spawns the
 * UI manager, then returns the provider to the caller. The order of the steps matters, since later
 * ones use what earlier ones made.
 */
namespace Skidova.Game.Ui;

/// <summary>Starts just enough of the client to show windows from the shipped content, without a backend.</summary>
public static class OfflineInterface
{
    public static SubsystemProvider Start(string? flavour = null)
    {
        Resources.RegisterAll(typeof(OfflineInterface).Assembly);
        // The holder is built before the provider because the subsystem factory takes its audio
        // links.
        World.Spawn(AudioManagerLinksHolder.Build(out var links)).KeepAcrossScenes();
        new ContentFolder(ContentFolder.ShippedRoot, flavour).Load();
        var subsystems = new SubsystemProvider(new SubsystemFactory(links));
        Type[] types =
        [
            typeof(EngineUtilsSubsystem),
            typeof(LocalizationSystem),
            typeof(SharedResourceHelper),
            typeof(SharedResources),
            typeof(AudioManager),
            typeof(SoundSystem),
            typeof(DynamicRenderer),
            typeof(HardwareButtonsSystem),
        ];
        subsystems.UpdateSubsystems(new State(types, new IdleObserver()));
        // Both calls wait until the content is loaded and UpdateSubsystems has been given these
        // two systems.
        LocalizationSystem.Instance.ContentInit();
        SoundSystem.Instance.ContentInit();
        World.Spawn(UIManagerInitializer.Build());
        return subsystems;
    }
}
