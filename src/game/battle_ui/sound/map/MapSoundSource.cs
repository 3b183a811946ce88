/*
 * Plays its sound while a collider on the AudioListener layer is inside a trigger sphere whose
 * radius is the source's MaxDistance. Contacts start nothing until PlayerReadyToStartEvent has set
 * isActive.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A sound of the arena that plays while the listener is in its range, once the match has started.</summary>
public sealed class MapSoundSource : MapSoundSourceBase, IContactListener
{
    private SphereCollider trigger = null!;
    private bool isActive;

    public void OnTrigger(ContactPhase phase, Collider other)
    {
        if (other.Object.Layer != Layers.AudioListener)
        {
            return;
        }

        if (phase == ContactPhase.Exit)
        {
            StopSound();
        }
        else if (isActive && (phase == ContactPhase.Enter || !IsPlaying))
        {
            // Phases after Enter start the sound only if it is not playing, which serves a
            // listener who was inside before the match started.
            PlaySound();
        }
    }

    protected override void Init()
    {
        // Must exist before base.Init, which can reach SetMuted and touch the trigger.
        trigger = Object.Add(new SphereCollider { IsTrigger = true, Radius = AudioSource.MaxDistance });
        base.Init();
        EventsManager.Instance.GetEvent<PlayerReadyToStartEvent>().Subscribe(MatchStarted);
    }

    protected override void Deinit()
    {
        base.Deinit();
        EventsManager.Instance.GetEvent<PlayerReadyToStartEvent>().Unsubscribe(MatchStarted);
    }

    protected override void SetMuted(bool isMute)
    {
        base.SetMuted(isMute);
        trigger.Enabled = !isMute;
    }

    private void MatchStarted() => isActive = true;
}
