using System.ComponentModel;
using System.Diagnostics;

namespace Kerbside.Engine.Platform;

/// <summary>The one way out of the game to a page. Addresses can come from a server, so only web and mail addresses pass.</summary>
public static class Browser
{
    /// <summary>The scheme of a phone's store app. There is none here, so its addresses open in their web form.</summary>
    public const string StoreScheme = "market://";

    /// <summary>The data folder's "cache/", which holds promotion media.</summary>
    public const string CacheFolderName = "cache";

    private const string PublisherSearch = "search?q=pub:";

    /// <summary>
    /// Logs the address and, if the settings allow, hands it to the system. False when it was refused. A mail address may carry a
    /// subject and a body, and nothing else: a mail program would attach a file of this machine, or copy the mail elsewhere, if told.
    /// </summary>
    public static bool Open(string address) => Open(address, mail: true);

    /// <summary>As <see cref="Open(string)"/> for an address that a server sent: a web page, or a store page in its web form, only.</summary>
    public static bool OpenFromServer(string address) => Open(address, mail: false);

    private static bool Open(string address, bool mail)
    {
        if (!Uri.TryCreate(WebForm(address), UriKind.Absolute, out Uri? page) || page.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Error($"Refused to open \"{Log.Value(address)}\": it is no web or mail address.");
            return false;
        }

        if (page.Scheme == "mailto" && !mail)
        {
            Log.Error($"Refused to open \"{Log.Value(address)}\": a server's link may only lead to a web page.");
            return false;
        }

        if (page.Scheme == "mailto" && !HasOnlySubjectAndBody(page))
        {
            Log.Error($"Refused to open \"{Log.Value(address)}\": a mail address may only have a subject and a body.");
            return false;
        }

        Launch(page.AbsoluteUri);
        return true;
    }

    /// <summary>
    /// Shows the game's own cache folder in the system's file browser, if the settings allow. It takes no address, so nothing from
    /// outside can choose what opens.
    /// </summary>
    public static void OpenCacheFolder()
    {
        string folder = DataFolder.PathOf(CacheFolderName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The cache folder cannot be made: {exception.Message}");
            return;
        }

        Launch(new Uri(folder).AbsoluteUri);
    }

    private static bool HasOnlySubjectAndBody(Uri mail) =>
        Array.TrueForAll(mail.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries),
            static field => Uri.UnescapeDataString(field.Split('=')[0]).ToLowerInvariant() is "subject" or "body");

    private static string WebForm(string address)
    {
        if (!address.StartsWith(StoreScheme, StringComparison.OrdinalIgnoreCase))
            return address;

        string page = address[StoreScheme.Length..];
        if (page.StartsWith(PublisherSearch, StringComparison.OrdinalIgnoreCase))
            page = "developer?id=" + page[PublisherSearch.Length..];
        return Settings.Current.Links.Store + page;
    }

    private static void Launch(string target)
    {
        Log.Info($"Opening {target}");
        if (!Settings.Current.OpenLinks)
            return;

        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", target])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [target]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"{opener.FileName} could not be started: {exception.Message}");
        }
    }
}
