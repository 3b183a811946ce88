namespace Skidova.Game.Services;

/// <summary>Where the support desk is and how the game identifies itself there.</summary>
public sealed class SupportDeskAccount(string siteAddress, string applicationId, string oauthClientId)
{
    public string SiteAddress => siteAddress;

    public string ApplicationId => applicationId;

    public string OauthClientId => oauthClientId;
}
