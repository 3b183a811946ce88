namespace Skidova.Content;

/// <summary>One section of the settings. Each load replaces it as a whole.</summary>
[CommonSerializable]
public abstract class SettingsSection
{
    public void Clear() => SerializeUtils.ResetKeys(this);
}
