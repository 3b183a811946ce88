/*
 * Calls up to two blocks in slot order over one reused bit stream, writing or reading according to
 * the view stream's mode. The hub puts no length or marker between blocks, so the reader needs the
 * same slots filled as the writer, or a later block starts at the wrong bit.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Vehicle;

/// <summary>Packs a car's blocks, motion first and turret second, into the one bit stream of its view.</summary>
public sealed class PhotonPlayerObserversHub : Component, IViewObserver
{
    public const int ObserversCount = 2;

    private readonly INetObserver?[] observers = new INetObserver?[ObserversCount];
    private readonly PhotonBitStream photonBitStream = new();
    private bool hasObservers;

    public void SetObserver(int index, INetObserver observer)
    {
        if (index is < 0 or >= ObserversCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"Index must to be >= 0 and < {ObserversCount}.");
        }

        observers[index] = Check.ArgumentNotNull(observer);
        hasObservers = true;
    }

    public void ClearObservers()
    {
        Array.Clear(observers);
        hasObservers = false;
    }

    public void OnSerializeView(ViewStream stream, ViewMessageInfo info)
    {
        // With no block set, the view stream is left untouched, neither flushed to nor read from.
        if (!hasObservers)
        {
            return;
        }

        if (stream.IsWriting)
        {
            // The buffer is reused, so the bits of the previous write must go before the blocks
            // append theirs.
            photonBitStream.Clear();
            foreach (var observer in observers)
            {
                observer?.NetworkSerialize(photonBitStream, info);
            }

            photonBitStream.FlushToStream(stream);
        }
        else
        {
            photonBitStream.ReadFromStream(stream);
            foreach (var observer in observers)
            {
                observer?.NetworkDeserialize(photonBitStream, info);
            }
        }
    }
}
