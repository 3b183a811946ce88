// PENDING
namespace Skidova.Game.BattleUi;

public sealed class UIParticleAudioSounder : Component
{
    /// <summary>
    /// These settings can be set only in an initializer; those left out are zero.
    /// </summary>
    public int SoundId { get; init; }
    public float StartDelay { get; init; }
    public float PlayTime { get; init; }
    public float Interval { get; init; }
    public void Play() { }
    public void Stop() { }
}
