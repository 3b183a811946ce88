namespace Skidova.Content;

/// <summary>A config that builds its indexes and cross-links once every config of a load has been read.</summary>
public interface IPostInitializableStorage
{
    /// <summary>The name under which the content server delivers the config.</summary>
    string ConfigName { get; }

    void PostInitialization();
}
