using System.Text.Json;

namespace Kerbside.Engine.Storage;

/// <summary>The optional "settings.json" of the data folder, read once at start-up.</summary>
public sealed record Settings
{
    public static Settings Current => StorageSystem.Current.Settings;

    public PromotionSettings Promotion { get; init; } = new();
    public AdSettings Ads { get; init; } = new();
    public LinkSettings Links { get; init; } = new();

    /// <summary>Whether pages really open in the browser; they are logged either way.</summary>
    public bool OpenLinks { get; init; } = true;

    internal static Settings Load(string path)
    {
        if (!File.Exists(path))
            return new Settings();

        try
        {
            Settings settings = JsonSerializer.Deserialize<Settings>(BoundedFile.ReadText(path, BoundedFile.Megabyte), AssetFiles.StrictJson) ?? new Settings();
            return settings.Promotion.HasSafeAddress
                ? settings
                : throw new StartupException("settings.json: promotion.address must be https, or http to this machine.");
        }
        catch (JsonException exception)
        {
            // The reader's own message can quote the value, which may be the secret.
            string field = exception.Path?.TrimStart('$', '.') is { Length: > 0 } name ? name : "the top level";
            throw new StartupException($"settings.json, line {exception.LineNumber + 1}: {field} is unknown or has a bad value.");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new StartupException($"settings.json cannot be read: {exception.Message}.", exception);
        }
    }

    /// <summary>The cross-promotion server. With no address the game touches no network.</summary>
    public sealed class PromotionSettings
    {
        public string Address { get; init; } = "";
        public string AppKey { get; init; } = "";
        public string AppSecret { get; init; } = "";
        public string Bundle { get; init; } = "com.example.kerbside";

        internal bool HasSafeAddress => Address.Length == 0
            || (Uri.TryCreate(Address, UriKind.Absolute, out Uri? uri)
                && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true });
    }

    /// <summary>Which kinds of ad the local provider has ready.</summary>
    public sealed record AdSettings
    {
        public bool Rewarded { get; init; } = true;
        public bool Interstitials { get; init; }
        public bool Banners { get; init; }
    }

    /// <summary>The pages that the game's buttons open.</summary>
    public sealed record LinkSettings
    {
        /// <summary>Where the store's web pages begin; "details?id=" and the like are appended.</summary>
        public string Store { get; init; } = "https://store.example.com/store/apps/";

        /// <summary>The maker's page; when empty, the store's list of the maker's games.</summary>
        public string Publisher { get; init; } = "";

        public string Facebook { get; init; } = "https://example.com/kerbside/facebook";
        public string Twitter { get; init; } = "https://example.com/kerbside/twitter";
    }
}
