namespace Skidova.Game.Flow;

/// <summary>Downloads and reads the content configs.</summary>
public sealed class LoadContentStep() : LoadingStep(typeof(GetClientConfigStep))
{
    protected override string? SuccessLine => null;

    protected override string? FailureLine => null;

    protected override void Run() => ContentManager.Instance
        .PrepareContent(Blackboard.ContentUrl, Blackboard.LocalConfiguration.ActiveFlavour.UrlValue, Blackboard.Configs)
        .Done(OnLoaded, OnException);

    // The error is written only by the callback that ends the step, so a late second callback says nothing.
    protected override void OnException(Exception exception) => Conclude(
        success: false,
        () =>
        {
            Log.Default.Log(Tag, exception, "Error loading or parsing content. Returning false.");
            Blackboard.ApplicationLifecycleSubsystem.SetReloadContext(ApplicationReloadContext.ErrorDownloadingContent);
        });

    private void OnLoaded() => Conclude(success: true, () => Note("Content loaded and parsed."));
}
