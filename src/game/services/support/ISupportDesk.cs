namespace Skidova.Game.Services;

/// <summary>The customer-support desk. It is called, and it answers, on the main thread.</summary>
public interface ISupportDesk
{
    /// <param name="receiver">The object whose <see cref="ZenDeskCallbackHandler"/> takes the desk's callbacks.</param>
    void Initialize(SceneObject receiver, SupportDeskAccount account);

    /// <summary>Takes a callback that reached the receiver object.</summary>
    void DispatchCallback(string results);

    void AuthenticateAnonymous(string externalId);

    Promise AddTag(string tag);

    /// <summary>How many of this device's requests have news.</summary>
    Promise<long> GetUpdateCount();

    /// <summary>Gives the token by which a request can attach the file, if the desk issued one.</summary>
    Promise<string?> Upload(string filePath, string uploadName, string mimeType);

    Promise CreateRequest(string subject, string description, IReadOnlyList<string> attachmentTokens);

    void ShowHelpCenter();

    void ShowRequestList();

    void ShowCreateRequest();
}
