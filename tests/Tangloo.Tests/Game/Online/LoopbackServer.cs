using System.Net;
using System.Net.Sockets;
using System.Text;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Online;

/// <summary>
/// A real HTTP server on 127.0.0.1 and a free port, for the game to talk to. It answers as the cloud save, the rank
/// server and the feedback service do, or as told: hang, drop the connection, or send a given status and body. It keeps
/// every request, and stops by itself.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new(Lifetime);
    private readonly IStandInService[] _services;
    private readonly List<(string Path, string Body, string? ContentType)> _requests = [];
    private readonly List<string> _queries = [];

    public LoopbackServer(string storePath)
    {
        Port = FreePort();
        Store = new CloudStore(storePath);
        Board = new RankStore(Path.Combine(Path.GetDirectoryName(storePath)!, "rank-board.json"));
        Feedback = Path.Combine(Path.GetDirectoryName(storePath)!, "feedback.jsonl");
        _services = [new CloudSaveService(Store), new RankService(Board), new FeedbackService(Feedback)];
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public enum Mode
    {
        CloudSave,
        Hang,
        Drop,
        Fixed,
    }

    public int Port { get; }
    public string Address => $"http://127.0.0.1:{Port}";
    public CloudStore Store { get; }
    public RankStore Board { get; }
    public string Feedback { get; }
    public Mode Answers { get; set; }
    public int FixedStatus { get; set; } = 200;
    public string FixedBody { get; set; } = "";

    /// <summary>Paths answered with a redirect, by their status and the address they send the request on to.</summary>
    public Dictionary<string, (int Status, string Location)> Redirects { get; } = [];

    /// <summary>Awaited before a request of this path and body is answered, to hold one reply back.</summary>
    public Func<string, string, Task>? Before { get; set; }

    public List<(string Path, string Body, string? ContentType)> Requests
    {
        get
        {
            lock (_requests)
                return [.. _requests];
        }
    }

    public List<string> Queries
    {
        get
        {
            lock (_requests)
                return [.. _queries];
        }
    }

    /// <summary>A port that nothing listens on, for a server that refuses.</summary>
    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync().WaitAsync(_stop.Token);
            }
            catch (Exception)
            {
                return;
            }

            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
        var body = await reader.ReadToEndAsync();
        lock (_requests)
        {
            _requests.Add((context.Request.Url!.AbsolutePath, body, context.Request.Headers["Content-Type"]));
            _queries.Add(context.Request.Url.Query);
        }

        if (Before?.Invoke(context.Request.Url.AbsolutePath, body) is { } held)
            await held.WaitAsync(_stop.Token).ContinueWith(_ => { });

        var response = context.Response;
        if (Redirects.TryGetValue(context.Request.Url.AbsolutePath, out var redirect))
        {
            response.RedirectLocation = redirect.Location;
            await Reply(response, redirect.Status, "");
            return;
        }

        switch (Answers)
        {
            case Mode.Hang:
                await Task.Delay(Timeout.Infinite, _stop.Token).ContinueWith(_ => { });
                response.Abort();
                return;
            case Mode.Drop:
                await BreakOff(response);
                return;
            case Mode.Fixed:
                await Reply(response, FixedStatus, FixedBody);
                return;
            default:
                var path = context.Request.Url.AbsolutePath;
                if (_services.FirstOrDefault(service => service.Serves(path))?.Answer(path, body) is { } reply)
                    await Reply(response, 200, reply);
                else
                    await BreakOff(response);
                return;
        }
    }

    /// <summary>Promises a body and breaks the connection off after a few bytes of it.</summary>
    private static async Task BreakOff(HttpListenerResponse response)
    {
        response.ContentLength64 = 100;
        await response.OutputStream.WriteAsync("{\"co"u8.ToArray());
        await response.OutputStream.FlushAsync();
        response.Abort();
    }

    private static async Task Reply(HttpListenerResponse response, int status, string body)
    {
        var bytes = new UTF8Encoding(false).GetBytes(body);
        response.StatusCode = status;
        response.ContentType = "application/json";
        response.ContentLength64 = bytes.Length;
        await response.OutputStream.WriteAsync(bytes);
        response.Close();
    }
}
