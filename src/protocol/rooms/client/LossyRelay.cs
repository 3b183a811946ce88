/*
 * Stands between the client and the service on a background thread of its own, which moves
 * datagrams between two sockets. Each pass takes in what either side sent, drops a share of it by
 * chance, and forwards what has waited half the simulated lag. The loss and the lag are read
 * afresh for each decision, so changes to the conditions act on a running relay.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Skidova.Protocol.Rooms;

/// <summary>
/// A local UDP hop that loses and delays datagrams. It sits below the transport, so acknowledgements, resends and
/// keep-alives suffer as they would on a real network.
/// </summary>
internal sealed class LossyRelay : IDisposable
{
    private readonly NetworkConditions conditions;
    private readonly Socket clientSide = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly Socket serviceSide = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly Queue<(long ArrivedAt, Socket Via, EndPoint To, byte[] Bytes)> held = [];
    private readonly byte[] buffer = new byte[2048];
    private readonly IPEndPoint service;
    /// <summary>
    /// Overwritten by each receive on the client's side, so answers go to whichever port the client
    /// last sent from.
    /// </summary>
    private EndPoint client = new IPEndPoint(IPAddress.Any, 0);
    private volatile bool stopped;

    public LossyRelay(IPEndPoint service, NetworkConditions conditions)
    {
        this.service = service;
        this.conditions = conditions;
        clientSide.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        serviceSide.Bind(new IPEndPoint(IPAddress.Any, 0));
        EndPoint = (IPEndPoint)clientSide.LocalEndPoint!;
        new Thread(Run) { Name = "Lossy relay", IsBackground = true }.Start();
    }

    /// <summary>What the client connects to in place of the service.</summary>
    public IPEndPoint EndPoint { get; }

    /// <summary>
    /// Only raises the flag; the relay's thread closes both sockets after its current pass, and
    /// what is still held is lost.
    /// </summary>
    public void Dispose() => stopped = true;

    private void Run()
    {
        using (clientSide)
        using (serviceSide)
        {
            while (!stopped)
            {
                try
                {
                    Pump();
                }
                catch (SocketException)
                {
                    // An unreachable end is just more loss.
                }

                Thread.Sleep(2);
            }
        }
    }

    private void Pump()
    {
        while (clientSide.Available > 0)
        {
            Hold(clientSide.ReceiveFrom(buffer, ref client), serviceSide, service);
        }

        while (serviceSide.Available > 0)
        {
            Hold(serviceSide.Receive(buffer), clientSide, client);
        }

        // Datagrams queue in order of arrival, so a head that is not yet due means none behind it
        // is. A lag of 80 holds each for at least 40 ms.
        while (held.TryPeek(out var next)
            && Stopwatch.GetElapsedTime(next.ArrivedAt).TotalMilliseconds >= conditions.LagMs / 2.0)
        {
            // Removed before sending, so that a send that throws is not repeated at the next pass.
            held.Dequeue();
            next.Via.SendTo(next.Bytes, next.To);
        }
    }

    private void Hold(int length, Socket via, EndPoint to)
    {
        // Draws 0 to 99: a loss of 0 keeps everything, 100 drops everything.
        if (Random.Shared.Next(100) >= conditions.LossPercent)
        {
            // The range copies the bytes, which the next receive into the shared buffer would
            // overwrite.
            held.Enqueue((Stopwatch.GetTimestamp(), via, to, buffer[..length]));
        }
    }
}
