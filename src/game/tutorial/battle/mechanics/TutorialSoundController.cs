/*
 * Plays sounds by id on request, and listens to the car's ground contact until the first landing.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Plays the lessons' sounds, and a thud when the car first touches down.</summary>
public sealed class TutorialSoundController
{
    public const int CrystalSoundId = 5;
    public const int LandingSoundId = 3;

    private readonly SoundSystem soundSystem;
    private readonly TutorialPlayer tutorialPlayer;

    public TutorialSoundController(SoundSystem soundSystem, TutorialPlayer tutorialPlayer)
    {
        (this.soundSystem, this.tutorialPlayer) = (soundSystem, tutorialPlayer);
        // Should happen before the car first lands, or the thud waits for the next touchdown.
        tutorialPlayer.GroundStateChanged += OnGroundedStateChanged;
    }

    public void PlaySound(int soundId) => soundSystem.GetSoundHandler(soundId).Play();

    public void DeInit() => tutorialPlayer.GroundStateChanged -= OnGroundedStateChanged;

    private void OnGroundedStateChanged(bool grounded)
    {
        if (grounded)
        {
            // Unsubscribing here makes the thud play once. A later DeInit does no harm, because
            // removing an absent handler has no effect.
            DeInit();
            PlaySound(LandingSoundId);
        }
    }
}
