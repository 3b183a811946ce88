namespace Skidova.Game.Flow;

/// <summary>Sets up the client of the battle rooms from the content.</summary>
public sealed class ConfigurePhotonStep() : LoadingStep(typeof(LoadContentStep))
{
    private readonly PhotonConfigurator photonConfigurator = new();

    protected override string StartLine => $"{Title} started.";

    protected override string SuccessLine => $"{Title} finished.";

    protected override bool NotesStartFirst => true;

    // The step never fails, so an abort ends it as a success; the runner tolerates the second report
    // that the queued start then makes.
    public override void Abort()
    {
        base.Abort();
        ClearRunning();
        Note(SuccessLine);
        Report(success: true);
    }

    protected override void Run()
    {
        var settings = PhotonNetworkSettings.From(ContentManager.Instance.Map.SettingsData.photonSettings);
        photonConfigurator.ConfigurePhoton(settings, false);

        // A backend serves its rooms at the meta server's own address, over UDP.
        (FightRooms.Client.Settings.Host, FightRooms.Client.Settings.Port) = Blackboard.AddressList[0];
        Succeed();
    }
}
