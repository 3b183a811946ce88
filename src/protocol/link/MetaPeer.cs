namespace Skidova.Protocol.Link;

/// <summary>The names under which the meta server's services are addressed, and under which they answer.</summary>
public static class MetaPeer
{
    /// <summary>Echo and server time.</summary>
    public const string Inlet = "teo-hf-inlet";

    /// <summary>Login. Whatever goes to or comes from this peer may be a credential.</summary>
    public const string Registrar = "teo-hf-registrar";

    public const string Users = "teo-hf-users";
    public const string Matchmaker = "zir-ar";
    public const string Gameplay = "teo-hf-mgs";
    public const string Database = "teo-hf-dbl";
    public const string MatchResult = "teo-hf-mresult";
    public const string Logger = "teo-hf-logger";
}
