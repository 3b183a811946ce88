// PENDING
namespace Skidova.Game.Ui;

/// <summary>
/// Identifies windows by explicit ushort numbers, so a member keeps its value when others are added
/// around it.
/// </summary>
public enum UIWindowType : ushort
{
    LostConnectionWindow = 29,
}
