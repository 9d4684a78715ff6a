using System.Net;
using System.Text;

namespace Kerbside.Engine.Net;

/// <summary>
/// One exchange with a web server, or the reading of a local file. It goes on in the background and its answer is taken in on the
/// main thread before a frame, so a routine waits for it with <c>yield return request.Send()</c> and reads it on the main thread.
/// Only https, with the system's certificate checks, and http to this machine leave the process.
/// </summary>
public sealed class WebRequest
{
    private readonly HttpMethod method;
    private readonly byte[]? body;
    private readonly int largestAnswer;
    private CancellationTokenSource? cancel;

    private WebRequest(string url, HttpMethod method, byte[]? body, int largestAnswer) =>
        (Url, this.method, this.body, this.largestAnswer) = (url, method, body, largestAnswer);

    public string Url { get; }
    public bool IsStarted { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>Empty when the exchange worked and the server said yes.</summary>
    public string Error { get; private set; } = "";

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The answer's body, also when the server said no.</summary>
    public byte[] Data { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Data);

    public static WebRequest Get(string url) => new(url, HttpMethod.Get, null, Web.LargestAnswer);

    /// <summary>An answer longer than <paramref name="largestAnswer"/> bytes is cut off as it comes and ends the request with an error.</summary>
    public static WebRequest Post(string url, byte[] body, int largestAnswer = Web.LargestAnswer) =>
        new(url, HttpMethod.Post, body, Math.Min(largestAnswer, Web.LargestAnswer));

    /// <summary>Starts the exchange, or ends it at once when the address is refused, and gives the wait for its answer.</summary>
    public Wait Send()
    {
        if (IsStarted)
            throw new InvalidOperationException($"The request to {Web.Describe(Url)} has been sent already.");

        IsStarted = true;
        if (Web.Refusal(Url) is { } refusal)
            Finish(new Answer(refusal, 0, []));
        else
            Begin(Host.Current);
        return Wait.Until(() => IsDone);
    }

    /// <summary>Gives up on the answer: the request ends with an error before the next frame.</summary>
    public void Abort() => cancel?.Cancel();

    private void Begin(Host host)
    {
        cancel = new CancellationTokenSource(Web.Timeout);
        CancellationToken token = cancel.Token;
        Task<Answer> exchange = new Uri(Url).IsFile ? ReadFile(new Uri(Url).LocalPath, token) : Exchange(token);
        // Whatever happens on the way, the request ends, so that no routine waits for it for ever.
        exchange.ContinueWith(done => host.Post(() => Finish(done.IsCompletedSuccessfully ? done.Result
            : new Answer(done.Exception?.GetBaseException().Message ?? "Request failed", 0, []))), TaskScheduler.Default);
    }

    private async Task<Answer> Exchange(CancellationToken token)
    {
        try
        {
            using var message = new HttpRequestMessage(method, Url);
            if (body is not null)
                message.Content = new ByteArrayContent(body);
            using HttpResponseMessage response = await Web.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token);
            byte[] data = await Web.ReadBounded(response.Content, largestAnswer, token);
            string error = response.IsSuccessStatusCode ? "" : $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}";
            return new Answer(error, (int)response.StatusCode, data);
        }
        catch (OperationCanceledException)
        {
            return new Answer(token.IsCancellationRequested ? "Request timeout" : "Request aborted", 0, []);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or WebException or InvalidDataException)
        {
            return new Answer(exception.Message, 0, []);
        }
    }

    private static async Task<Answer> ReadFile(string path, CancellationToken token)
    {
        try
        {
            return new Answer("", 200, await File.ReadAllBytesAsync(path, token));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or OperationCanceledException)
        {
            return new Answer($"Cannot read file: {exception.Message}", 0, []);
        }
    }

    private void Finish(Answer answer)
    {
        (Error, StatusCode, Data, IsDone) = (answer.Error, answer.Status, answer.Data, true);
        cancel?.Dispose();
        cancel = null;
    }

    private readonly record struct Answer(string Error, int Status, byte[] Data);
}
