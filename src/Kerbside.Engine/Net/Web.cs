namespace Kerbside.Engine.Net;

/// <summary>What every <see cref="WebRequest"/> shares: the one client, the addresses that may be reached and the time allowed.</summary>
public static class Web
{
    /// <summary>A picture or a short video is far smaller; a server that sends more is cut off.</summary>
    public const int LargestAnswer = 64 << 20;

    private static readonly PerRun<TimeSpan> TimeAllowed = new(() => TimeSpan.FromSeconds(15));

    /// <summary>
    /// Redirects are not followed, since one could lead from this machine to another in the clear. The certificate checks are the
    /// system's own.
    /// </summary>
    internal static HttpClient Client { get; } = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        ConnectTimeout = TimeSpan.FromSeconds(10),
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
    })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    /// <summary>How long a request may take from its start to its last byte, 15 s unless the run changes it.</summary>
    public static TimeSpan Timeout
    {
        get => TimeAllowed.Value;
        set => TimeAllowed.Value = value;
    }

    /// <summary>Why an address may not be fetched, or null when it may: https, http to this machine, or a local file.</summary>
    public static string? Refusal(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address))
            return $"Not an address: {Describe(url)}";

        return address switch
        {
            { Scheme: "https" } or { Scheme: "http", IsLoopback: true } or { IsFile: true, IsUnc: false } => null,
            { Scheme: "http" } => $"Refused to send in the clear to {address.Host}",
            _ => $"Refused the scheme {address.Scheme}",
        };
    }

    /// <summary>An address as a log line may show it: no query, which can carry keys, and no control characters.</summary>
    public static string Describe(string url) => Log.Value(url.Split('?')[0]);

    internal static async Task<byte[]> ReadBounded(HttpContent content, int largest, CancellationToken token)
    {
        if (content.Headers.ContentLength > largest)
            throw new InvalidDataException($"The answer would be {content.Headers.ContentLength} bytes, longer than {largest}.");

        await using Stream stream = await content.ReadAsStreamAsync(token);
        using var bytes = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, token)) > 0)
        {
            if (bytes.Length + read > largest)
                throw new InvalidDataException($"The answer is longer than {largest} bytes.");
            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }
}
