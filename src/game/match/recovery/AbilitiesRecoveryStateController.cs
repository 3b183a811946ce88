/*
 * Translates ability recovery states between room properties and AbilitiesRecoveryDataModel. Write
 * turns a local command into a property and does not touch the model; ProcessMessage parses an
 * incoming property and updates the model. The two must agree on the key layout and on the order
 * of the floats.
 */
namespace Skidova.Game.Match;

/// <summary>
/// Keeps the abilities' recovery states in the room. A key is "#aa", one digit of ability index, two of car index and
/// the fight id; a value is four floats.
/// </summary>
public sealed class AbilitiesRecoveryStateController(MatchStateModel model) : IModelStateSubController
{
    private const int FloatCount = 4;
    private const int FightIdOffset = 6;

    private readonly AbilitiesRecoveryDataModel recoveryModel = model.GetSubModel<AbilitiesRecoveryDataModel>();

    public char Id => 'a';

    public void Init() => EventsManager.Instance.GetEvent<CarAbilitiesStateChangedCommand>().Subscribe(Write);

    public void Deinit() => EventsManager.Instance.GetEvent<CarAbilitiesStateChangedCommand>().Unsubscribe(Write);

    public bool ProcessMessage(string messageKey, object? data)
    {
        // Seven characters is the shortest key that still has one digit of fight id. A key or
        // value of another shape returns false before the model is touched.
        if (messageKey is not [_, _, 'a', _, _, _, _, ..]
            || data is not byte[] bytes
            || !ByteUtils.HoldsFiniteFloats(bytes, FloatCount))
        {
            return false;
        }

        // For "#aa10312" the ability is 1, the car is 03 and the fight id is 12, which runs to the
        // end of the key. Arguments are evaluated as written, each read passing its offset to the
        // next, so reordering the float lines would swap values.
        recoveryModel.Update(new AbilityRecoveryStruct(
            PlayerId: StringPackUtils.ExtractByteUsingLength(
                messageKey, FightIdOffset, messageKey.Length - FightIdOffset),
            CarIndex: StringPackUtils.ExtractByteUsingLength(messageKey, 4, 2),
            AbilityIndex: StringPackUtils.ExtractByteUsingLength(messageKey, 3, 1),
            StartRecoveryCharge: ByteUtils.ReadFloatFromByteArray(bytes, 0, out var offset),
            StartRecoveryTime: ByteUtils.ReadFloatFromByteArray(bytes, offset, out offset),
            StartCooldownTime: ByteUtils.ReadFloatFromByteArray(bytes, offset, out offset),
            FinishCooldownTime: ByteUtils.ReadFloatFromByteArray(bytes, offset, out _)));
        return true;
    }

    private void Write(CarAbilitiesStateChangedCommand.Args args)
    {
        var bytes = new byte[FloatCount * sizeof(float)];
        var offset = ByteUtils.WriteFloatToByteArray(args.StartRecoveryCharge, bytes, 0);
        offset = ByteUtils.WriteFloatToByteArray(args.StartRecoveryTime, bytes, offset);
        offset = ByteUtils.WriteFloatToByteArray(args.StartCooldownTime, bytes, offset);
        ByteUtils.WriteFloatToByteArray(args.FinishCooldownTime, bytes, offset);
        // The ability index must stay within 0 to 9 and the car index within 0 to 99: an extra
        // digit would shift everything after it, and the reader cuts at fixed positions.
        RoomCustomProperties.SetProp(
            FormattableString.Invariant($"#aa{args.AbilityIndex}{args.CarIndex:D2}{args.PlayerId}"), bytes);
    }
}
