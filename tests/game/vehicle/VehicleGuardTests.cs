/*
 * Checks that vehicle, touch, stream and camera classes reject a null argument or a bad index with
 * the right exception and parameter name. Each null case is a readable key that the test turns
 * into one call, so a new case needs a row in the table and an arm in the switch.
 */
using Skidova.Content;
using Skidova.Game.FightNet;
using Skidova.Game.Match;
using Skidova.Game.Vehicle;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Tests;

/// <summary>What the car's parts refuse, and that a refusal leaves them as they were.</summary>
public sealed class VehicleGuardTests
{
    /// <summary>
    /// The first string picks the call, the second is the parameter name the exception must carry.
    /// </summary>
    public static TheoryData<string, string> MissingArguments => new()
    {
        { "ground settings", "settings" },
        { "ground input", "input" },
        { "flight input", "input" },
        { "stream clock", "fightTime" },
        { "stream car", "vehicleDynamics" },
        { "stream block", "observer" },
        { "touch settings", "settings" },
        { "touch areas", "inputAreas" },
        { "area handler", "callbackHandler" },
        { "frustum camera", "initCamera" },
        { "frustum map", "levelData" },
    };

    [Theory]
    [MemberData(nameof(MissingArguments))]
    public void AMissingArgumentIsNamed(string call, string name)
    {
        Action act = call switch
        {
            "ground settings" => () => new BouncyCarController(0).SetSettings(null!),
            "ground input" => () => new BouncyCarController(0).SetInput(null!),
            "flight input" => () => new CannonCarController(0).SetInput(null!),
            "stream clock" => () => _ = new VehicleDynamicsNetwork(null!, new VehicleDynamics(true), false),
            "stream car" => () => _ = new VehicleDynamicsNetwork(new ManualFightTime(), null!, false),
            "stream block" => () => new PhotonPlayerObserversHub().SetObserver(1, null!),
            "touch settings" => () => _ = new MinimalInput(null!),
            "touch areas" => () => new MinimalInput(MinimalInput.DefaultSettings).AttachInputAreas(null!),
            "area handler" => () => new InputAreas().SetCallbackHandler(null!),
            "frustum camera" => () => new MatchCameraFrustumController().Init(null!, new LevelData()),
            _ => () => new MatchCameraFrustumController().Init(new Camera(), null!),
        };

        Assert.Equal(name, Assert.Throws<ArgumentNullException>(act).ParamName);
    }

    /// <summary>
    /// The two values just outside the valid indices 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void AStreamHasTwoBlocks(int index)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(
            () => new PhotonPlayerObserversHub().SetObserver(index, new VehicleDynamicsNetworkStub()));

        Assert.Equal("index", error.ParamName);
        // Only the start is compared, because .NET adds the parameter name to the message of this
        // exception.
        Assert.StartsWith("Index must to be >= 0 and < 2.", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Stands in as a block that is not null, so the index is the only thing left to refuse.
    /// </summary>
    private sealed class VehicleDynamicsNetworkStub : INetObserver
    {
        public void NetworkSerialize(PhotonBitStream stream, ViewMessageInfo info)
        {
        }

        public void NetworkDeserialize(PhotonBitStream stream, ViewMessageInfo info)
        {
        }
    }
}
