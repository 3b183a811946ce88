/*
 * Plays sign-ins to a platform account against the scripted registrar, and checks which login data
 * ends up in storage. Signing in makes the login provider send a request; the server answers with
 * an offer of two accounts or with an authenticated user, and the outcome is read from the
 * provider, the storage and the log. The last test needs no server: it writes raw preference
 * values and opens a new storage object for each check.
 */
using Skidova.Core;
using Skidova.Game.MetaNet;
using Skidova.Protocol.Link;
using Game.TransportStructures;

namespace Skidova.Game.Tests;

/// <summary>Keeping the login data, and choosing between accounts.</summary>
public sealed class PlatformAccountLoginTests : MetaNetTest
{
    [Fact]
    public void ChoosingTheOtherAccountStoresItAndReloads()
    {
        ConnectAsReturningPlayer();
        var offers = 0;
        Server.On(MetaPeer.Registrar, MetaCommand.Packet, message =>
        {
            MetaPacket.TryRead(message.Data, out var packet);
            // A selection is told from a sign-in by its body. It is answered with the chosen id
            // and a demand to reload, which leads to the reset awaited below.
            if (MetaMessage.TryRead<UserAccountSelectRequestT>(packet.Body, out var choice))
            {
                Reply(new UserAuthenticatedAnswerT { UserId = choice.SelectedUserId, NeedReload = true });
                return;
            }

            Reply(Offer(9));

            // A second offer while the first waits for the player is not taken.
            if (++offers == 1)
            {
                Reply(Offer(7));
            }
        });

        SetSignedIn(true);
        WaitUntil(() => Logs.Contains("Unexpected answer to LoginProvider: command 150, state: WaitingForUser."));
        Logs.AssertError("Unexpected answer to LoginProvider");
        Assert.Equal(9, Network.LoginProvider.SecondUser.Level);

        // Signing out drops the choice, and signing in again asks anew.
        SetSignedIn(false);
        Assert.False(Network.LoginProvider.NeedChooseUserFlag);
        SetSignedIn(true);
        WaitUntil(() => Network.LoginProvider.NeedChooseUserFlag);
        Network.LoginProvider.SelectAccount(selectFirstUser: false);
        WaitForReset();

        Assert.Equal("hf001-second", Storage.LoadLoginData().Data);
        var requests = Server.Received.Where(message => message is
        {
            Peer: MetaPeer.Registrar, Command: MetaCommand.Packet,
        }).ToList();
        // Two sign-ins and one selection. The login made while connecting has a command of its own
        // and is not counted.
        Assert.Equal(3, requests.Count);
        Assert.All(requests, request => Assert.Equal([0, 0, 0, 0], request.Data[..MetaPacket.PrefixSize]));
        Assert.Equal(ApplicationReloadContext.SilentlyReload, Lifecycle.ReloadContext);
        // Both account ids and the credential begin with these characters, so one search shows
        // that none of them was logged.
        Assert.False(Logs.Contains("hf001-"));
    }

    [Fact]
    public void AnAnswerWithoutAUserIdKeepsTheCredential()
    {
        ConnectAsReturningPlayer();
        var failed = false;
        Network.LoginProvider.AuthenticationFailed += () => failed = true;
        // The answer is left without a user id, which must count as a failure and leave the stored
        // credential as it was.
        Server.On(MetaPeer.Registrar, MetaCommand.Packet, _ => Reply(new UserAuthenticatedAnswerT()));

        SetSignedIn(true);
        WaitUntil(() => failed);

        Logs.AssertError("User id is empty");
        Assert.Equal(ScriptedMetaServer.Credential, Storage.LoadLoginData().Data);
    }

    [Fact]
    public void LoginDataIsStoredEncryptedAndAPlainValueIsTakenOver()
    {
        const string Key = "Skidova/LoginData";
        var thread = TestSubsystems.Start(new EngineUtilsSubsystem()).GetSubsystem<EngineUtilsSubsystem>().Thread;
        Preferences.SetString(Key, "hf001-plain");

        // Loading a plain value returns it and also rewrites the preference, as the next check
        // shows.
        Assert.Equal("hf001-plain", new DeviceStoreLoginDataStorage(thread).LoadLoginData().Data);
        Assert.DoesNotContain("plain", Preferences.GetString(Key));

        // A new object has to read the preference again, so this shows that the rewritten value
        // can be turned back into the login data.
        var storage = new DeviceStoreLoginDataStorage(thread);
        Assert.Equal("hf001-plain", storage.LoadLoginData().Data);
        storage.SaveLoginData(LoginData.GenerateNewLoginData());
        // Newly generated login data does not count as saved, even after it has been passed to the
        // save method.
        Assert.False(new DeviceStoreLoginDataStorage(thread).HaveSavedLoginData);

        // Neither value may be taken over as plain login data, as the unmarked one above was. Both
        // have to read as nothing saved.
        foreach (var damaged in new[] { "protected:AAAA", "protecte?:AAAA" })
        {
            Preferences.SetString(Key, damaged);
            Assert.False(new DeviceStoreLoginDataStorage(thread).HaveSavedLoginData);
        }
    }

    private static UserMultipleAccountsAnswerT Offer(int secondLevel) => new()
    {
        FirstUser = new UserAccountInformationT { UserId = "hf001-first" },
        SecondUser = new UserAccountInformationT { UserId = "hf001-second", Level = secondLevel },
    };

    private void Reply(IMetaMessage answer) => Server.Link.Send(LinkMessage.OfPacket(MetaPeer.Registrar, 0, answer));
}
