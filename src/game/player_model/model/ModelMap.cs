/*
 * Keeps entries in numbered places under a lock and serves reads from a separate ordered copy
 * without one. A write changes the places, then Publish builds a fresh snapshot and swaps it in; a
 * published snapshot is not altered again, so a running enumeration is undisturbed by writes. Two
 * successive reads may see different snapshots.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Skidova.Game.MetaModel;

/// <summary>
/// A map that the network thread writes while others read it: each write publishes a new snapshot. The server
/// addresses entries by position, so the order is part of the protocol: a new entry takes the place freed last, or
/// else goes to the end.
/// </summary>
public sealed class ModelMap<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Lock gate = new();
    private readonly List<KeyValuePair<TKey, TValue>?> places = [];
    private readonly Stack<int> freedPlaces = new();
    private volatile OrderedDictionary<TKey, TValue> snapshot = [];

    public int Count => snapshot.Count;

    public IEnumerable<TKey> Keys => snapshot.Keys;

    public IEnumerable<TValue> Values => snapshot.Values;

    public TValue this[TKey key] => snapshot[key];

    public bool ContainsKey(TKey key) => snapshot.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => snapshot.TryGetValue(key, out value);

    public OrderedDictionary<TKey, TValue>.Enumerator GetEnumerator() => snapshot.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Position counts occupied places only: with A, B, C stored and A removed, position 0 is B
    /// until a new entry takes A's place.
    /// </summary>
    internal TValue ValueAt(int position) => snapshot.GetAt(position).Value;

    internal void Add(TKey key, TValue value)
    {
        lock (gate)
        {
            if (ContainsKey(key))
            {
                throw new ArgumentException($"An item with the same key has already been added. Key: {key}");
            }

            // The lock can be entered again by the thread that holds it, so the check and the
            // write form one step.
            Set(key, value);
        }
    }

    internal void Set(TKey key, TValue value)
    {
        lock (gate)
        {
            var place = PlaceOf(key);
            // A known key keeps its place and leaves the freed ones alone. With A, B, C, D stored
            // and A then C removed, E takes C's place and F takes A's, giving F, B, E, D.
            if (place >= 0 || freedPlaces.TryPop(out place))
            {
                places[place] = new(key, value);
            }
            else
            {
                places.Add(new(key, value));
            }

            Publish();
        }
    }

    internal bool Remove(TKey key)
    {
        lock (gate)
        {
            var place = PlaceOf(key);
            if (place < 0)
            {
                return false;
            }

            places[place] = null;
            freedPlaces.Push(place);
            Publish();
            return true;
        }
    }

    internal void Clear()
    {
        lock (gate)
        {
            places.Clear();
            // A place number left over from before would point past the end of the emptied list,
            // and the next Set would fail on it.
            freedPlaces.Clear();
            Publish();
        }
    }

    private int PlaceOf(TKey key) => places.FindIndex(place => place is { } entry && entry.Key.Equals(key));

    /// <summary>
    /// OfType skips the empty places, which closes the gaps in the snapshot while the list keeps
    /// them for reuse.
    /// </summary>
    private void Publish() => snapshot = new(places.OfType<KeyValuePair<TKey, TValue>>());
}
