using Skidova.Engine.Ui;

namespace Skidova.Content;

/// <summary>The way to shared resources for code that has no subsystem provider at hand.</summary>
public sealed class SharedResourceHelper : ISubsystem
{
    private ISubsystemProvider subsystemProvider = null!;
    private SharedResources? lazySharedResources;

    public static SharedResourceHelper Instance { get; private set; } = null!;

    public void Init(ISubsystemProvider provider)
    {
        subsystemProvider = provider;
        Instance = this;
    }

    public void Deinit()
    {
    }

    public T GetSharedResourceSync<T>(int resourceId)
        where T : class => GetSharedResources().GetResourceSync<T>(resourceId);

    public Promise<T> GetSharedResourceAsync<T>(int resourceId)
        where T : class => GetSharedResources().GetResourceAsync<T>(resourceId);

    /// <summary>A failure is logged and leaves the image as it is.</summary>
    public void SetSharedSprite(int resourceId, Image image)
    {
        // The battle's cards ask whenever a car comes into view, and a chain of promises is a kilobyte of garbage.
        if (GetSharedResources().FindLoaded(resourceId) is Sprite loaded)
        {
            image.Sprite = loaded;
        }
        else
        {
            SetSpriteOnceLoaded(resourceId, image);
        }
    }

    /// <summary>A failure is logged and leaves the image as it is.</summary>
    public void SetSharedTexture(int resourceId, TextureImage image) =>
        GetSharedResourceAsync<Texture>(resourceId).Done(
            texture =>
            {
                image.Texture = texture;
                image.Color = Color.White;
            },
            EngineConsole.Exception);

    private void SetSpriteOnceLoaded(int resourceId, Image image) =>
        GetSharedResourceAsync<Sprite>(resourceId).Done(sprite => image.Sprite = sprite, EngineConsole.Exception);

    // Asked for late, because it is initialized after this subsystem.
    private SharedResources GetSharedResources() =>
        lazySharedResources ??= subsystemProvider.GetSubsystem<SharedResources>();
}
