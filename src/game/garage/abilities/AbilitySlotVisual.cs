namespace Skidova.Game.Garage;

/// <summary>The frame of an ability slot: solid, or dashed while it waits for an ability.</summary>
public sealed class AbilitySlotVisual(Group group, Image dashedFrame, Image normalFrame) : Component
{
    public void Show() => group.Alpha = 1;

    public void Hide() => group.Alpha = 0;

    public void Dashed() => (dashedFrame.Enabled, normalFrame.Enabled) = (true, false);

    public void Normal() => (dashedFrame.Enabled, normalFrame.Enabled) = (false, true);
}
