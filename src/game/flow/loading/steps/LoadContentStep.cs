namespace Skidova.Game.Flow;

/// <summary>Downloads and reads the content configs.</summary>
public sealed class LoadContentStep() : LoadingStep(typeof(GetClientConfigStep))
{
    protected override void Run() => ContentManager.Instance
        .PrepareContent(Blackboard.ContentUrl, Blackboard.LocalConfiguration.ActiveFlavour.UrlValue, Blackboard.Configs)
        .Done(OnLoaded, OnException);

    protected override void OnException(Exception exception) => FailWith(
        exception,
        "Error loading or parsing content. Returning false.",
        ApplicationReloadContext.ErrorDownloadingContent);

    private void OnLoaded()
    {
        Note("Content loaded and parsed.");
        Succeed();
    }
}
