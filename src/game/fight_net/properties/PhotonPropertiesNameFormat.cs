namespace Skidova.Game.FightNet;

/// <summary>The shape of a room property's key: "#", a group character, a message character and any suffix.</summary>
public static class PhotonPropertiesNameFormat
{
    public const char PropertyPrefix = '#';
    public const int PropertyGroupOffset = 1;
    public const int PropertyHeaderLength = 3;

    public static bool PropertyHasValidFormat(string name) =>
        name.Length >= PropertyHeaderLength && name[0] == PropertyPrefix;

    public static char GetPropertyGroup(string name) => name[PropertyGroupOffset];
}
