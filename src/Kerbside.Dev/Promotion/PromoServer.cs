using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Dev.Promotion;

/// <summary>
/// A stand-in for the promotion server on this machine's loopback: it checks each request's signature, answers every path with
/// invented games, pictures, a video and broadcasts, tells what it receives, and can be made to misbehave.
/// </summary>
public sealed class PromoServer : IDisposable
{
    /// <summary>
    /// The game gets this key and the secret through Settings or SettingsJson, and SignatureHolds
    /// checks against the same pair, so both sides change together.
    /// </summary>
    public const string AppKey = "0fabf4db4fc9e28984e52b5d08b5f9df";
    public const string AppSecret = "89abcdef0123456789abcdef01234567";

    /// <summary>The picture that <see cref="PromoFault.MissingIcon"/> leaves out and <see cref="PromoFault.BrokenIcon"/> breaks.</summary>
    public const string BrokenIconName = PromoCatalogue.BrokenIconName;

    /// <summary>
    /// Built at the first use only, since it takes 60 &lt;&lt; 20 = 62,914,560 bytes. The array is
    /// filled with sevens and the JSON opening is copied over its start, so the msg string runs to
    /// the last byte and is never closed.
    /// </summary>
    private static readonly Lazy<byte[]> HugeAnswer = new(static () =>
    {
        byte[] bytes = new byte[60 << 20];
        Array.Fill(bytes, (byte)'7');
        "{\"code\":\"0000\",\"msg\":\""u8.CopyTo(bytes);
        return bytes;
    });

    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly List<PromoRequest> received = [];
    private readonly PromoMedia media = new();
    private readonly TextWriter? log;

    /// <summary>
    /// A port of zero or less means one that is free now. Catalogue is set before Listen starts,
    /// because a request may need it as soon as the loop runs; it gets Address as a function, not
    /// as a fixed text.
    /// </summary>
    public PromoServer(TextWriter? log = null, int port = 0)
    {
        this.log = log;
        Port = port > 0 ? port : FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        Catalogue = new PromoCatalogue(media, () => Address);
        _ = Task.Run(Listen);
    }

    public int Port { get; }
    public string Address => $"http://127.0.0.1:{Port}";
    public PromoCatalogue Catalogue { get; }
    /// <summary>
    /// Handle and Media read this afresh at each check, so set it before sending the request that
    /// it is meant for.
    /// </summary>
    public PromoFault Fault { get; set; }

    /// <summary>In place of the usual answers: the JSON text for a path and body, or null for the usual one.</summary>
    public Func<string, string, string?>? Answers { get; set; }

    /// <summary>
    /// A new object at each read. The bundle name is written out again in SettingsJson, so change
    /// both.
    /// </summary>
    public Settings.PromotionSettings Settings => new() { Address = Address, AppKey = AppKey, AppSecret = AppSecret, Bundle = "com.example.kerbside" };

    /// <summary>The settings file's block that points the game here.</summary>
    public string SettingsJson => JsonSerializer.Serialize(new
    {
        promotion = new { address = Address, appKey = AppKey, appSecret = AppSecret, bundle = "com.example.kerbside" },
    }, new JsonSerializerOptions { WriteIndented = true });

    public PromoRequest[] Received
    {
        get
        {
            // Copies under the lock, so a caller can walk the array while further requests are
            // being noted.
            lock (received)
                return [.. received];
        }
    }

    public int Count(string path) => Array.FindAll(Received, request => request.Path == path).Length;

    public void Dispose()
    {
        // Cancelling wakes the requests held by PromoFault.Hang; closing the listener then makes
        // the pending GetContextAsync throw, which ends Listen. Neither the loop nor running
        // requests are waited for.
        stopping.Cancel();
        listener.Close();
    }

    /// <summary>
    /// Binding to port 0 lets the system choose; the probe is stopped before returning so that the
    /// HttpListener can take the number.
    /// </summary>
    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Listen()
    {
        while (!stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            // Not awaited, so a request that hangs or answers slowly doesn't keep the next one
            // from being accepted.
            _ = Task.Run(() => Serve(context));
        }
    }

    /// <summary>A fault of the stand-in itself is told, and answered with 500 rather than left hanging.</summary>
    private async Task Serve(HttpListenerContext context)
    {
        try
        {
            await Handle(context);
        }
        catch (Exception exception) when (exception is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The game went away in the middle of the answer, which it may.
        }
        catch (Exception exception)
        {
            log?.WriteLine($"The stand-in failed on {context.Request.Url?.AbsolutePath}: {exception}");
            try
            {
                await Send(context, 500, """{"code":"5000","msg":"the stand-in failed"}""");
            }
            catch (Exception late) when (late is HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException)
            {
                log?.WriteLine("The answer could not be sent either: " + late.Message);
            }
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        HttpListenerRequest request = context.Request;
        string path = request.Url?.AbsolutePath ?? "";
        string body = await new StreamReader(request.InputStream, Encoding.UTF8).ReadToEndAsync();
        bool media = request.HttpMethod == "GET" && path.StartsWith("/media/", StringComparison.Ordinal);
        bool signed = media || SignatureHolds(request, body);
        // Noted before the faults act, so refused and hanging calls are recorded too. Media notes
        // its own requests once their outcome is known, so a refused or hanging picture leaves no
        // entry.
        if (!media)
            Note(new PromoRequest(path, body, signed));
        if (Fault == PromoFault.Refuse)
        {
            context.Response.Abort();
            return;
        }

        if (Fault == PromoFault.Hang)
        {
            // Waits until Dispose cancels the token. The empty continuation swallows the
            // cancellation, so that the code goes on to Abort instead of throwing.
            await Task.Delay(Timeout.Infinite, stopping.Token).ContinueWith(static _ => { }, TaskScheduler.Default);
            context.Response.Abort();
            return;
        }

        if (media)
        {
            await Media(context, path["/media/".Length..]);
            return;
        }

        // This and ServerError come before the signature check, so an unsigned request meets them
        // as well.
        if (Fault == PromoFault.HugeAnswer)
        {
            context.Response.SendChunked = true;
            await context.Response.OutputStream.WriteAsync(HugeAnswer.Value);
            context.Response.Close();
            return;
        }

        if (Fault == PromoFault.ServerError)
        {
            await Send(context, 500, """{"code":"5000","msg":"the server fell over"}""");
            return;
        }

        if (!signed)
        {
            await Send(context, 200, """{"code":"2001","msg":"bad signature"}""");
            return;
        }

        // A text made here goes out whole with status 200: it bypasses the catalogue, and
        // BrokenJson doesn't cut it.
        if (Answers?.Invoke(path, body) is { } made)
        {
            await Send(context, 200, made);
            return;
        }

        (Catalogue.HostileNames, Catalogue.BrokenPictures, Catalogue.BrokenIcon) =
            (Fault == PromoFault.HostileNames, Fault == PromoFault.BrokenPicture, Fault == PromoFault.BrokenIcon);
        // An empty body counts as an empty object. A body that isn't JSON throws here, and Serve
        // turns that into a 500.
        JsonObject? answer = Catalogue.Answer(path, JsonNode.Parse(body.Length > 0 ? body : "{}"));
        string text = answer?.ToJsonString() ?? """{"code":"4004","msg":"no such path"}""";
        // BrokenJson keeps the first half and the usual status: the 36 characters of the "no such
        // path" answer become {"code":"4004","ms, still sent with 404.
        await Send(context, answer is null ? 404 : 200, Fault == PromoFault.BrokenJson ? text[..(text.Length / 2)] : text);
    }

    /// <summary>
    /// Recomputes the signature with the game's own GetSign over the body text and the timestamp
    /// from the query, so the body has to be read first. A missing or empty timestamp fails.
    /// </summary>
    private bool SignatureHolds(HttpListenerRequest request, string body)
    {
        string timeStamp = request.QueryString["timestamp"] ?? "";
        return request.QueryString["appkey"] == AppKey && timeStamp.Length > 0
            && request.QueryString["sign"] == ServerConnector.GetSign(body, timeStamp, AppSecret, AppKey);
    }

    /// <summary>
    /// Pictures need no signature, so they are noted as signed, with the outcome in place of a
    /// body: "expired", "missing", or empty when bytes are sent. Expiry is checked first, so even
    /// an unknown name gets 403.
    /// </summary>
    private async Task Media(HttpListenerContext context, string name)
    {
        if (Fault == PromoFault.ExpiredLinks)
        {
            Note(new PromoRequest("/media/" + name, "expired", true));
            await Send(context, 403, "<Error><Code>AccessDenied</Code><Expires>2020-01-01T00:00:00Z</Expires></Error>");
            return;
        }

        if (media.File(name) is not { } bytes || (Fault == PromoFault.MissingIcon && name == BrokenIconName))
        {
            Note(new PromoRequest("/media/" + name, "missing", true));
            await Send(context, 404, "no such file");
            return;
        }

        if ((Fault == PromoFault.BrokenPicture && !name.EndsWith(".mp4", StringComparison.Ordinal))
            || (Fault == PromoFault.BrokenIcon && name == BrokenIconName))
            bytes = PromoCatalogue.BrokenPicture;
        Note(new PromoRequest("/media/" + name, "", true));
        context.Response.StatusCode = 200;
        context.Response.ContentLength64 = bytes.Length;
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }

    private static async Task Send(HttpListenerContext context, int status, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        context.Response.ContentLength64 = bytes.Length;
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }

    private void Note(PromoRequest request)
    {
        // Only the list needs the lock; the log is written outside it, so its lines can come in
        // another order than Received.
        lock (received)
            received.Add(request);
        log?.WriteLine(request);
    }
}
