using Skidova.Backend;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.Ui;
using Skidova.Protocol.Link;
using Skidova.Protocol.Schema;

namespace Skidova.Game.Tests;

/// <summary>The hub when things go wrong, and what it keeps on the device.</summary>
public sealed class GameplayModelTests : GameplayModelTest
{
    [Fact]
    public void ALoadThatFailedAtARecordSucceedsWhenRetried()
    {
        var record = "";
        Server.On(MetaPeer.Gameplay, MetaCommand.Packet, message =>
        {
            MetaPacket.TryRead(message.Data, out var packet);
            IMetaMessage answer = MetaMessage.Is<ModelRequestT>(packet.Body)
                ? new ModelAnswerT { Inventory = new InventoryT { Money = [new MoneyT { Amount = 5 }] } }
                : new ClientStoredDataGetAnswerT { Value = record };
            Server.Link.Send(LinkMessage.OfPacket(MetaPeer.Gameplay, packet.Number, answer));
        });
        ConnectAsReturningPlayer();
        Hub.ReinitModel();
        Assert.False(Await(Hub.LoadUserDataAsync()));
        Logs.AssertError("Cannot get server state for key gameNotification");

        record = "{}";
        Assert.True(Await(Hub.LoadUserDataAsync()));
        Assert.Equal(5, Hub.PlayerMoney.SoftCurrency);
    }

    [Fact]
    public void DamagedPushesCostNeitherTheLinkNorTheOnesThatFollow()
    {
        Server.On(MetaPeer.Gameplay, MetaCommand.Packet, message =>
        {
            MetaPacket.TryRead(message.Data, out var packet);
            Server.Link.Send(LinkMessage.OfPacket(MetaPeer.Gameplay, packet.Number, new ModelAnswerT()));
        });
        ConnectAsReturningPlayer();
        Assert.False(Await(Meta.RequestUserModel()).Failed);
        Logs.AllowError("PlayerModelObserver");
        string[] paths = ["inventory/cars/parameters/a/value", "quests/player_quests", "inventory/disciples/b/tier"];
        var random = new Random(7);

        for (var sent = 1; sent <= 2000; sent++)
        {
            var push = PushOf(paths[sent % paths.Length], sent % 5);
            var body = push[..(sent % 4 == 0 ? random.Next(1, push.Length) : push.Length)];
            body[random.Next(body.Length)] = (byte)random.Next(256);
            Send(body);
            if (sent % 100 == 0)
            {
                Send(PushOf("selected_car", sent));
                WaitUntil(() => Model.SelectedCar == sent);
            }
        }

        void Send(byte[] body) => Server.Link.Send(
            new LinkMessage(MetaCommand.Packet, MetaPeer.Gameplay, new MetaPacket(Model.PacketId, body).ToPayload()));

        static byte[] PushOf(string path, int value)
        {
            var action = new ActionT { Val = ValueUnion.FromInt(new IntT { Value = value }) };
            var update = new UpdateT { Path = [.. path.Split('/')], Indexes = [(ushort)value], Action = action };
            return new ModelUpdateT { Update = [update] }.SerializeToBinary();
        }
    }

    [Fact]
    public void WithoutANetworkRequestsFailInsteadOfHanging()
    {
        Logs.AllowError("NetworkTransport");
        Logs.AllowError("failed to save data to key rateus.");
        Logs.AllowError("NetworkTime");
        Assert.Equal(OperationResult.Failed, Await(Meta.RequestSelectCarId(0)).ReceivedData.OperationResult);
        Assert.Equal(
            "MetaGameServer failed to save data", RejectionOf(Hub.ClientOnlyFields.SaveRateUsPersistenceController()));
    }

    [Fact]
    public void PreferencesFallBackToTheContentAndAreStoredOnlyWhenSaved()
    {
        var preferences = PreferencesHolder.Instance;
        preferences.ContentInit();
        preferences.RefreshData();
        var camera = Content.GameSettingsStorage["sideJoystickSettings"].gameSettings;
        Assert.Equal(camera["cameraActiveReturnSpeed"], preferences.CameraSpeed);

        preferences.SetMusicSoundLevel(0.2f);
        preferences.RefreshData();
        Assert.Equal(0.5f, preferences.MusicSoundLevel);

        (preferences.MusicSoundLevel, preferences.EffectToggle) = (0.2f, false);
        preferences.SaveData();
        preferences.RefreshData();
        Assert.Equal((0.2f, false), (preferences.MusicSoundLevel, preferences.EffectToggle));
        preferences.Clear();
        Assert.Equal((0.5f, true), (preferences.MusicSoundLevel, preferences.EffectToggle));
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(700, false)]
    public void StreaksOutliveAnyBreakAndASequenceOnlyAShortOne(int secondsAway, bool inSequence)
    {
        var before = Start(new LastOnlineTimeSystem());
        MatchState[] results = [MatchState.Defeat, MatchState.Victory, MatchState.Draw, MatchState.Victory];
        Array.ForEach(results, before.SetMatchResult);
        before.SetSequencedMatches(true);
        before.Deinit();
        Preferences.SetString(
            "LastOnlineSystem.LastOnline.DeviceStore.Key",
            $"{DateTimeOffset.UtcNow.ToUnixTimeSeconds() - secondsAway}.5");

        var after = Start(new LastOnlineTimeSystem());
        Assert.Equal((inSequence, 2, 0), (after.IsSequenceMatches, after.WinsInARow, after.LossInARow));
    }

    [Fact]
    public void ABannedPlayerIsShownTheWayToSupport() => Scenario.Run(static () =>
    {
        using var test = new GameplayModelTests();
        OfflineInterface.Start("test");
        test.LogIn(new AccountRecipe { Banned = true });
        test.Start(new BanSystem());
        Uri? opened = null;
        Application.Browser = address => opened = address;
        Core.EventsManager.Instance.GetEvent<LobbyLoadedEvent>().Publish();
        UIManager.Instance.TopWindow!.Object.Get<BlockedDialogWindow>()!.YesButton.Invoke();
        Assert.EndsWith($"={test.Model.Profile.Id}", opened!.Query);
    });
}
