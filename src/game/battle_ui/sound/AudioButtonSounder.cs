namespace Skidova.Game.BattleUi;

/// <summary>Plays a sound when its button is clicked, and another while the button is locked.</summary>
public sealed class AudioButtonSounder(Selectable button, int activeSoundId, int lockedSoundId)
    : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) =>
        SoundSystem.Instance.GetSoundHandler(button.Interactable ? activeSoundId : lockedSoundId).Play();
}
