// PENDING
namespace Skidova.Game.Ui;

/// <summary>
/// Gives window contexts a common base type, so that UIManager.ShowOverlay can accept any of them.
/// </summary>
public class UIContext;
