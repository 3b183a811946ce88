using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Flow;

/// <summary>
/// The scene of the loading state: only a picture, behind the privacy policy and the other early windows.
/// </summary>
internal sealed class LoadingScene : IResourceSource
{
    public void Register() => Scenes.Register(
        LoadingStateObserver.SceneName,
        static () => [ScreenRoot("LoadingPicture", 0, Backdrop(), LoadingLayouts.Artwork())]);
}
