namespace Skidova.Game.BattleUi;

/// <summary>Plays a sound when its element is clicked.</summary>
public sealed class AudioSounder(int soundId) : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => SoundSystem.Instance.GetSoundHandler(soundId).Play();
}
