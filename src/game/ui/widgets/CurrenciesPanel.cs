/*
 * Lets a window handle three money counters as one, by passing each call on to all of them. Build
 * lays out the row and hands back the panel; Init then connects the counters, and Deinit releases
 * them.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Ui;

/// <summary>The three money counters in a window's header.</summary>
public sealed class CurrenciesPanel(CryptoWidget crypto, HardWidget hard, SoftWidget soft) : Component
{
    /// <summary>
    /// The counters' out variables are filled while Row's arguments are evaluated, so they exist
    /// when With constructs the panel. The row runs soft, hard, crypto, the reverse of nothing in
    /// the constructor, whose order is crypto, hard, soft.
    /// </summary>
    public static SceneObject Build(out CurrenciesPanel panel) => Row(
            MoneyLayouts.SoftCounter(out var soft),
            MoneyLayouts.HardCounter(out var hard),
            MoneyLayouts.CryptoCounter(out var crypto))
        .Named("Currencies")
        .With(panel = new CurrenciesPanel(crypto, hard, soft));

    /// <param name="blockChecker">While it gives true, the counters' buttons do nothing.</param>
    public void Init(ISubsystemProvider subsystemProvider, Func<bool>? blockChecker = null)
    {
        crypto.Init(subsystemProvider, blockChecker);
        hard.Init(subsystemProvider, blockChecker);
        soft.Init(subsystemProvider, blockChecker);
    }

    public void Deinit()
    {
        crypto.DeInit();
        hard.DeInit();
        soft.DeInit();
    }

    public void SetIsHidden(bool isHidden)
    {
        crypto.SetIsHidden(isHidden);
        hard.SetIsHidden(isHidden);
        soft.SetIsHidden(isHidden);
    }
}
