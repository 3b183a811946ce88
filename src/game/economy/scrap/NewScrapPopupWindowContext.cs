namespace Skidova.Game.Economy;

/// <summary>Opens the new-scrap popup.</summary>
public sealed class NewScrapPopupWindowContext(NewScrapPopupWindowModel model) : UIContext
{
    public NewScrapPopupWindowModel Model => model;
}

/// <summary>A scrap sorter by the index of its picture, or the storage for -1. The texts are finished ones.</summary>
public sealed record NewScrapPopupWindowModel(
    ISubsystemProvider SubsystemProvider, int ImageIndex, string TopText, string BottomText)
{
    public bool HasDynamicImage => ImageIndex != -1;

    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
