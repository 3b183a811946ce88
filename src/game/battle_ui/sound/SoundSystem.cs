/*
 * Turns a sound id into a handler ready to play, and decides which audio listener is active.
 * Handlers are kept one per channel and share the AudioManager that Init fetches, while the
 * sounds' data arrives with ContentInit, so both must run before a sound is requested. During a
 * battle the start scene's listener gives way to one spawned at the battle's anchor, and it is
 * enabled again on exit.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Plays the content's sounds by id, and moves the listener into a battle and back.</summary>
public sealed class SoundSystem : ISubsystem
{
    public const int CommonWidgetClick = 31;
    public const int CommonTabClick = 35;
    public const int CommonWidgetLockedClick = 37;
    public const int CommonRewardSound = 41;
    public const int CommonSwipeSound = 80;

    private readonly Dictionary<string, SoundHandler> channelToHandlerMap = [];
    private readonly AudioListener audioListener;
    private SoundsStorage? soundsStorage;
    private SceneObject? listenerHolder;

    public SoundSystem(AudioManagerLinksHolder links)
    {
        audioListener = links.AudioListener;
        // Available from construction on, though AudioManager is only set by Init.
        Instance = this;
    }

    /// <summary>Carries <see cref="GetEffectsVolume"/>.</summary>
    public event Action<float>? EffectsVolumeChanged;

    public static SoundSystem Instance { get; private set; } = null!;

    public AudioManager AudioManager { get; private set; } = null!;

    private static AudioListenerAnchorReadyEvent AnchorReady =>
        EventsManager.Instance.GetEvent<AudioListenerAnchorReadyEvent>();

    public void Init(ISubsystemProvider subsystemProvider)
    {
        AudioManager = subsystemProvider.GetSubsystem<AudioManager>();
        PreferencesHolder.Instance.ReactivePreferenceChanged += OnPreferenceChanged;
        // Announces the present volume once, so that those already subscribed needn't wait for a
        // change.
        OnPreferenceChanged();
    }

    public void ContentInit() => soundsStorage = ContentManager.Instance.Map.SoundsStorage;

    public void Deinit()
    {
        foreach (var handler in channelToHandlerMap.Values)
        {
            // Besides silencing the channel, this removes the handler's own subscription to the
            // preferences, which would otherwise keep it alive.
            handler.Stop();
        }

        channelToHandlerMap.Clear();
        PreferencesHolder.Instance.ReactivePreferenceChanged -= OnPreferenceChanged;
    }

    /// <summary>False for every sound until the content has loaded.</summary>
    public bool HasSound(int soundId) => soundsStorage?.GetVoByKey(soundId) is not null;

    /// <summary>The handler of the sound's channel, set to that sound.</summary>
    public SoundHandler GetSoundHandler(int soundId)
    {
        var storage = soundsStorage
            ?? throw new InvalidOperationException("Can't play sound. Content is not ready yet.");
        var sound = storage.GetVoByKey(soundId)
            ?? throw new KeyNotFoundException($"No SoundData data found for soundId = {soundId}.");
        // Sounds of one channel share a handler. Asking for a second sound there retargets the
        // handler that an earlier caller may still hold, so call Play right after getting it.
        if (!channelToHandlerMap.TryGetValue(sound.channel, out var handler))
        {
            channelToHandlerMap[sound.channel] = handler = new SoundHandler(AudioManager);
        }

        handler.ResetSound(sound);
        return handler;
    }

    /// <summary>
    /// The bare level, without a sound's own volume; PlacedSound multiplies the two itself.
    /// </summary>
    public float GetEffectsVolume() =>
        PreferencesHolder.Instance.MuteToggle ? 0 : PreferencesHolder.Instance.EffectSoundLevel;

    /// <summary>
    /// The listener moves only when the anchor event arrives, not on entering the battle.
    /// </summary>
    public void HandleBattleEnter() => AnchorReady.Subscribe(InjectAudioListenerIntoScene);

    public void HandleBattleExit()
    {
        // Unsubscribing comes first, so that no later anchor event can spawn a listener outside a
        // battle.
        AnchorReady.Unsubscribe(InjectAudioListenerIntoScene);
        DejectAudioListenerFromSceneIfAny();
    }

    private void OnPreferenceChanged() => EffectsVolumeChanged?.Invoke(GetEffectsVolume());

    private void InjectAudioListenerIntoScene(AudioListenerAnchorReadyEvent.Args args)
    {
        // Removes the listener of an earlier anchor, so a repeated event doesn't leave two. It
        // must precede the next line, because it also enables the start scene's listener, which
        // has to be off here.
        DejectAudioListenerFromSceneIfAny();
        audioListener.Enabled = false;
        listenerHolder = World.Spawn(
            new SceneObject("AudioListener").With(new AudioListenerModule()), args.AudioListenerAnchor);
    }

    /// <summary>
    /// Also works when no anchor ever arrived: the holder is then null and the listener just stays
    /// enabled.
    /// </summary>
    private void DejectAudioListenerFromSceneIfAny()
    {
        audioListener.Enabled = true;
        listenerHolder?.Destroy();
        listenerHolder = null;
    }
}
