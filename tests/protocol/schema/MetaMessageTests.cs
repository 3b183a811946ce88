/*
 * Tries MetaMessage on whole, damaged and oversized input. Push is a valid update message with
 * four kinds of value; the tests share it, so it must not be written to and the damage test works
 * on copies. TryRead is expected to refuse bad input by returning false and not by throwing.
 */
using CsCheck;
using Google.FlatBuffers;
using Game.TransportStructures;

namespace Skidova.Protocol.Tests;

/// <summary>Reading meta messages, whole and damaged.</summary>
public sealed class MetaMessageTests
{
    private static readonly byte[] Push = new ModelUpdateT
    {
        RequestPacketId = 7,
        Update =
        [
            Change(ValueUnion.FromInt(new IntT { Value = -5 }), "inventory", "money", "amount"),
            Change(ValueUnion.FromString(new StringT { Value = "Гонщик" }), "profile", "name"),
            Change(ValueUnion.FromDouble(new DoubleT { Value = 0.5 }), "progress"),
            Change(ValueUnion.FromObjectId(new ObjectIdT { Data = [1, 2, 3] }), "id"),
        ],
    }.SerializeToBinary();

    [Fact]
    public void AMessageIsReadOnlyAsItsOwnKind()
    {
        Assert.Equal("MAAU", MetaMessage.IdentifierOf(Push));
        Assert.False(MetaMessage.TryRead<ErrorAnswerT>(Push, out _));
        Assert.True(MetaMessage.TryRead<ModelUpdateT>(Push, out var push));
        Assert.Equal(7, push.RequestPacketId);
        Assert.Null(push.ModelId);
        Assert.Equal(["inventory", "money", "amount"], push.Update[0].Path);
        Assert.Equal("Гонщик", push.Update[1].Action.Val.AsString().Value);
    }

    [Fact]
    public void ALargeModelIsRead()
    {
        // Thousands of small tables: whatever bounds TryRead keeps must still let a model of this
        // size through.
        var crew = Enumerable.Range(0, 5000).Select(id => new DiscipleT { Id = $"crew-{id}", InstalledInCar = -1 });
        var buffer = new ModelAnswerT { Inventory = new InventoryT { Disciples = [.. crew] } }.SerializeToBinary();

        Assert.True(MetaMessage.TryRead<ModelAnswerT>(buffer, out var model));
        Assert.Equal("crew-4999", model.Inventory.Disciples[^1].Id);
    }

    [Fact]
    public void NoDamageMakesReadingThrow()
    {
        // Up to six positions, possibly the same one twice, get any byte value, and then the
        // buffer is cut. About half the samples keep the full length, so damage is also tried
        // without a cut.
        var damage = Gen.Select(Gen.Int[0, Push.Length - 1], Gen.Byte).Array[0, 6];
        var length = Gen.OneOf(Gen.Const(Push.Length), Gen.Int[0, Push.Length]);
        Gen.Select(damage, length).Sample(
            (changes, kept) =>
            {
                var buffer = Push.ToArray();
                foreach (var (position, value) in changes)
                {
                    buffer[position] = value;
                }

                // The result is ignored, since changed bytes may still form a valid message.
                MetaMessage.TryRead<ModelUpdateT>(buffer[..kept], out _);
            },
            iter: 50_000,
            threads: 1);
    }

    [Fact]
    public void ASmallBufferCannotUnpackIntoAHugeMessage()
    {
        var builder = new FlatBufferBuilder(1024);
        var text = builder.CreateString(new string('x', 30_000));
        // All 8000 ids point at one string, so about 62 KB (30,000 characters and 8000 offsets of
        // 4 bytes) would unpack into 240 million characters.
        var ids = ProfilesShortRequest.CreateUserIdsVector(builder, [.. Enumerable.Repeat(text, 8000)]);
        ProfilesShortRequest.FinishProfilesShortRequestBuffer(
            builder, ProfilesShortRequest.CreateProfilesShortRequest(builder, ids));

        Assert.False(MetaMessage.TryRead<ProfilesShortRequestT>(builder.SizedByteArray(), out _));
    }

    private static UpdateT Change(ValueUnion value, params List<string> path) =>
        new() { Path = path, Indexes = [1, 65535], Action = new ActionT { Cmd = Command.Add, Val = value } };
}
