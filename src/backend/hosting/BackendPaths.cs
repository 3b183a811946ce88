namespace Skidova.Backend;

/// <summary>What the backend serves over HTTP, beside the meta link.</summary>
public static class BackendPaths
{
    public const string EntryPoint = "/entry";
    public const string Content = "/content/";
    public const string Config = Content + "getconfig";
    public const string Analytics = "/analytics";
}
