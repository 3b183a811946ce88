/*
 * Keeps one flag that says whether the room holds this player's "#pi" key, and writes the
 * serialized record when a synchronization ends with the flag down. Added and changed reports
 * raise the flag, removed reports lower it, and PropertiesSynchronized only reads it. The reports
 * of an entry must therefore arrive before PropertiesSynchronized. The flag lives on from room to
 * room, so a key that the next room lacks has to be reported as removed.
 */
namespace Skidova.Game.FightNet;

/// <summary>Writes the local player's "#pi" record after each room entry that does not find it there.</summary>
public sealed class PhotonLocalPlayerPropertyProvider(
    PhotonLocalPlayerInformation playerInformation, PhotonLocalPlayerCar playerCar, int playerId)
    : IPhotonLocalPlayerPropertyProvider
{
    /// <summary>
    /// Three bytes for avatar, team and symbol, four for CarId, one for Grade, four for GradeId and
    /// one count for each of the two id lists: 3 + 4 + 1 + 4 + 2 = 14.
    /// </summary>
    private const int FixedBytes = 14;

    private readonly PhotonLocalPlayerInformation playerInformation = Check.ArgumentNotNull(playerInformation);
    private readonly PhotonLocalPlayerCar playerCar = Check.ArgumentNotNull(playerCar);
    /// <summary>
    /// Player id 7 gives "#pi7", whatever the culture of the device.
    /// </summary>
    private readonly string playerInformationPropertyName = FormattableString.Invariant($"#pi{playerId}");
    private bool playerInformationSet;

    /// <summary>
    /// The |= lets reports of other keys pass without lowering the flag.
    /// </summary>
    public void PropertyAdded(string propertyName, byte[] content) =>
        playerInformationSet |= propertyName == playerInformationPropertyName;

    public void PropertyChanged(string propertyName, byte[] content) => PropertyAdded(propertyName, content);

    public void PropertyRemoved(string propertyName) =>
        playerInformationSet &= propertyName != playerInformationPropertyName;

    public void PropertiesSynchronized()
    {
        if (!playerInformationSet)
        {
            RoomCustomProperties.SetProp(playerInformationPropertyName, Serialize());
        }
    }

    /// <summary>
    /// The count goes first, in one byte, so a list may hold at most 255 ids. Returns the offset
    /// just past the last id.
    /// </summary>
    private static int WriteIds(List<int> ids, byte[] record, int offset)
    {
        offset = ByteUtils.WriteByteToByteArray((byte)ids.Count, record, offset);
        foreach (var id in ids)
        {
            offset = ByteUtils.WriteIntToByteArray(id, record, offset);
        }

        return offset;
    }

    /// <summary>
    /// The write order is the record's layout. With two abilities and one dynamic the ids take 12
    /// bytes, so the array is 26 bytes plus the size of the name.
    /// </summary>
    private byte[] Serialize()
    {
        var idBytes = sizeof(int) * (playerCar.Abilities.Count + playerCar.Dynamics.Count);
        var record = new byte[FixedBytes + ByteUtils.GetShortStringSize(playerInformation.Name) + idBytes];
        var offset = ByteUtils.WriteByteToByteArray((byte)playerInformation.AvatarId, record, 0);
        offset = ByteUtils.WriteByteToByteArray((byte)playerInformation.TeamId, record, offset);
        offset = ByteUtils.WriteByteToByteArray((byte)playerInformation.SymbolId, record, offset);
        offset = ByteUtils.WriteShortStringToByteArray(playerInformation.Name, record, offset);
        offset = ByteUtils.WriteIntToByteArray(playerCar.CarId, record, offset);
        offset = ByteUtils.WriteByteToByteArray((byte)playerCar.Grade, record, offset);
        offset = ByteUtils.WriteIntToByteArray(playerCar.GradeId, record, offset);
        offset = WriteIds(playerCar.Abilities, record, offset);
        WriteIds(playerCar.Dynamics, record, offset);
        return record;
    }
}

/// <summary>Who the local player is, as the others will see him.</summary>
public sealed record PhotonLocalPlayerInformation(int AvatarId, int TeamId, int SymbolId, string Name);

/// <summary>The content ids from which the others build the local player's car.</summary>
public sealed record PhotonLocalPlayerCar(int CarId, int Grade, int GradeId, List<int> Abilities, List<int> Dynamics);
