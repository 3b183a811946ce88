namespace Skidova.Game.BattleUi;

/// <summary>A sound of the arena that plays all the time.</summary>
public sealed class MapAmbientSoundSource : MapSoundSourceBase
{
    protected override void Init()
    {
        base.Init();

        // At no volume too, so that raising it is heard at once.
        PlaySound();
    }

    protected override void SetMuted(bool isMute)
    {
        base.SetMuted(isMute);
        if (!isMute && !IsPlaying)
        {
            PlaySound();
        }
    }
}
