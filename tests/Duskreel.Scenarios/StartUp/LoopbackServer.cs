using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Duskreel.Scenarios.StartUp;

/// <summary>A static file host on this machine, which can be made to stall, to hang up or to send a byte at a time.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Thread _thread;

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        _thread = new Thread(Serve) { IsBackground = true };
        _thread.Start();
    }

    public string Address { get; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("duskreel-server-").FullName;

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Asked halfway through each answer, with its size: whether to send the rest.</summary>
    public Func<int, bool> GoesOn { get; set; } = _ => true;

    /// <summary>Whether a request for a path is answered at all, or the connection is closed on it.</summary>
    public Func<string, bool> Answers { get; set; } = _ => true;

    /// <summary>Whether a request for a path is taken and held open with nothing sent, until the game hangs up.</summary>
    public Func<string, bool> Holds { get; set; } = _ => false;

    /// <summary>Whether the answer to a path stops halfway and is held open, until the game hangs up.</summary>
    public Func<string, bool> Stalls { get; set; } = _ => false;

    /// <summary>Whether the answer to a path comes one byte a second.</summary>
    public Func<string, bool> Drips { get; set; } = _ => false;

    /// <summary>Whether the answer to a path comes in eighty pieces, an eighth of a second apart.</summary>
    public Func<string, bool> Paces { get; set; } = _ => false;

    public void Stop()
    {
        _listener.Stop();
        _thread.Join();
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                new Thread(() =>
                {
                    using (client) Answer(client.GetStream());
                }) { IsBackground = true }.Start();
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // Stopped.
        }
    }

    private void Answer(NetworkStream stream)
    {
        try
        {
            var reader = new StreamReader(stream);
            var path = reader.ReadLine()?.Split(' ')[1] ?? "";
            while (reader.ReadLine() is { Length: > 0 }) { }
            Requests.Enqueue(path);
            if (!Answers(path)) return;
            if (Holds(path))
            {
                AwaitHangUp(stream);
                return;
            }

            var body = File.ReadAllBytes(Folder + path);
            stream.Write(
                Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"));
            if (Drips(path))
            {
                foreach (var letter in body)
                {
                    stream.Write([letter]);
                    Thread.Sleep(TimeSpan.FromSeconds(1));
                }

                return;
            }

            if (Paces(path))
            {
                foreach (var piece in body.Chunk((body.Length + 79) / 80))
                {
                    stream.Write(piece);
                    Thread.Sleep(TimeSpan.FromSeconds(0.125));
                }

                return;
            }

            stream.Write(body.AsSpan(..(body.Length / 2)));
            if (Stalls(path)) AwaitHangUp(stream);
            else if (GoesOn(body.Length)) stream.Write(body.AsSpan((body.Length / 2)..));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game hung up, or asked for what is not there.
        }
    }

    private static void AwaitHangUp(NetworkStream stream)
    {
        stream.ReadTimeout = (int)TimeSpan.FromSeconds(30).TotalMilliseconds;
        stream.ReadExactly(new byte[1]);
    }
}
