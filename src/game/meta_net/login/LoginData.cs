using Skidova.Protocol.Link;

namespace Skidova.Game.MetaNet;

/// <summary>The client's identity towards the meta server. It is a credential, and never goes into a log.</summary>
public sealed class LoginData(string data)
{
    /// <summary>The placeholder of a new user, which the registrar answers with real login data.</summary>
    public const string NewLoginDataFormat = MetaText.NewUserLogin;

    public string Data { get; } = data;

    public bool CanBeSaved => !string.IsNullOrWhiteSpace(Data) && Data != NewLoginDataFormat;

    public static LoginData GenerateNewLoginData() => new(NewLoginDataFormat);

    public static LoginData Deserialize(string text) => new(text);

    public string Serialize() => CanBeSaved ? Data : "";
}
