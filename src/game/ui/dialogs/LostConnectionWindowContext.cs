namespace Skidova.Game.Ui;

/// <summary>Opens the overlay that covers the interface while the connection is down.</summary>
public sealed class LostConnectionWindowContext(LostConnectionWindowModel model) : UIContext
{
    public LostConnectionWindowModel Model => model;
}

/// <summary>The lost-connection overlay shows nothing but its layout.</summary>
public sealed class LostConnectionWindowModel
{
    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
