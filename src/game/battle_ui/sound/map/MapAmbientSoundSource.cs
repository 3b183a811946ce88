namespace Skidova.Game.BattleUi;

/// <summary>A sound of the arena that plays all the time.</summary>
public sealed class MapAmbientSoundSource : MapSoundSourceBase
{
    protected override void Init()
    {
        base.Init();
        SetMuted(false);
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
