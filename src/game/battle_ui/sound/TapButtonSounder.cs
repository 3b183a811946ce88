namespace Skidova.Game.BattleUi;

/// <summary>Gives a control its press sound. It is silent until the content has loaded.</summary>
public sealed class TapButtonSounder : Component, IPointerDownHandler
{
    public required Selectable Button { get; init; }

    public int ActiveSoundId { get; init; } = SoundSystem.CommonWidgetClick;

    public int LockedSoundId { get; init; } = SoundSystem.CommonWidgetLockedClick;

    public void OnPointerDown(PointerEvent pointer)
    {
        var soundId = Button.Interactable ? ActiveSoundId : LockedSoundId;
        if (SoundSystem.Instance?.HasSound(soundId) == true)
        {
            SoundSystem.Instance.GetSoundHandler(soundId).Play();
        }
    }
}
