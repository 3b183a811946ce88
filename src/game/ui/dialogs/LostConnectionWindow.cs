namespace Skidova.Game.Ui;

/// <summary>The view of the lost-connection overlay. Everything it shows is in its layout.</summary>
public sealed class LostConnectionWindow : ModelKeepingView<LostConnectionWindowModel>
{
    protected override LostConnectionWindowModel? ModelOf(UIContext? context) =>
        (context as LostConnectionWindowContext)?.Model;
}
