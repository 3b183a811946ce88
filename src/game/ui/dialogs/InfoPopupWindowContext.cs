namespace Skidova.Game.Ui;

/// <summary>Opens the information popup.</summary>
public sealed class InfoPopupWindowContext(InfoPopupWindowModel model) : UIContext
{
    public InfoPopupWindowModel Model => model;
}

/// <summary>A message, and what its one button says and does.</summary>
public sealed record InfoPopupWindowModel(string Header, string Message, string ButtonText, Action Action)
{
    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
