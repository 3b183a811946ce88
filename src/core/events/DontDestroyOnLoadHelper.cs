namespace Skidova.Core;

/// <summary>Keeps the root object that carries it alive across scene loads.</summary>
public sealed class DontDestroyOnLoadHelper : Component
{
    protected override void OnCreated()
    {
        if (Transform.Parent is null)
        {
            Object.KeepAcrossScenes();
        }
        else
        {
            EngineConsole.Warning("DontDestroyOnLoadHelper is placed not on root object.");
        }
    }
}
