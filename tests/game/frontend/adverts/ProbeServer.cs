/*
 * Answers HTTP requests on loopback with an empty reply, one caller at a time on a background
 * thread. Serve accepts a connection and Answer reads it, records its first line, waits at the
 * gate and replies. The test's thread shares the queue of requests, the bag of clients and the
 * gate with it. Dispose ends the thread by stopping the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Crownmarch.Tests.Game.Frontend.Adverts;

/// <summary>A web server on loopback that answers every request, refuses some, or holds its answers back until released.</summary>
sealed class ProbeServer : IDisposable
{
    readonly TcpListener listener;
    readonly ConcurrentBag<TcpClient> clients = [];
    readonly ManualResetEventSlim released = new(initialState: true);

    /// <summary>
    /// Port 0 lets the system choose a free one, so the address can be read only after Start.
    /// </summary>
    public ProbeServer(int port = 0)
    {
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public Uri Address { get; }
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>A request that contains this is answered with an error.</summary>
    public string? Refuses { get; init; }

    /// <summary>It keeps every caller waiting until <see cref="Release"/>.</summary>
    public bool Hangs
    {
        init
        {
            // Initialisers run after the constructor, when the thread is already listening, so the
            // gate closes before a caller can have learnt the address.
            if (value) released.Reset();
        }
    }

    public void Release() => released.Set();

    public void Dispose()
    {
        // The gate opens first, since a thread waiting there would not notice that the listener
        // has stopped.
        Release();
        listener.Stop();
        foreach (var client in clients) client.Dispose();
    }

    void Serve()
    {
        // A held answer also holds up the callers behind it. Stopping the listener makes the
        // accept throw, which ends the loop quietly.
        try
        {
            while (true) Answer(listener.AcceptTcpClient());
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException or IOException) { }
    }

    void Answer(TcpClient client)
    {
        clients.Add(client);
        var reader = new StreamReader(client.GetStream());
        string request = reader.ReadLine() ?? "";
        // Skips the headers up to the blank line; a closed connection gives null and ends the loop
        // too.
        while (!string.IsNullOrEmpty(reader.ReadLine())) { }
        Requests.Enqueue(request);
        released.Wait();

        string status = Refuses is not null && request.Contains(Refuses) ? "404 Not Found" : "200 OK";
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
        client.Close();
    }
}
