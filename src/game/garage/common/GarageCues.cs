namespace Skidova.Game.Garage;

/// <summary>What several garage screens do alike.</summary>
internal static class GarageCues
{
    public static void OpenConfiguration(ISubsystemProvider provider, int carId, int page) =>
        UIManager.Instance.ShowWindow(
            UIWindowType.ConfigWindow, new ConfigWindowContext(new ConfigWindowModel(provider, carId), page));

    public static void ShowShared(this Image image, int resourceId) =>
        SharedResourceHelper.Instance.SetSharedSprite(resourceId, image);

    /// <summary>Shows the spinner and blocks the window for as long as a request runs.</summary>
    public static void Cover(this Spinner spinner, SceneObject blocker, bool isOperating)
    {
        blocker.SetActive(isOperating);
        if (isOperating)
        {
            spinner.Show();
        }
        else
        {
            spinner.Hide();
        }
    }

    /// <summary>Starts the animation again each time it ends, until it is stopped.</summary>
    public static void Loop(this UIAnimationBase animation) => animation.StartAnimation().Done(animation.Loop);
}
