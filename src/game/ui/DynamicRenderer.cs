// PENDING
namespace Skidova.Game.Ui;

public sealed class DynamicRenderer : Singleton<DynamicRenderer>, ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
