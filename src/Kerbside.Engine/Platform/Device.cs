using System.Globalization;

namespace Kerbside.Engine.Platform;

/// <summary>What the operating system says of the machine and its user.</summary>
public static class Device
{
    private const string IdKey = "Device.Id";

    private static readonly PerRun<bool> StaysAwake = new(() => false);

    /// <summary>In English, such as "German"; "Unknown" when the system names none.</summary>
    public static string Language
    {
        get
        {
            CultureInfo culture = CultureInfo.CurrentUICulture;
            while (culture.Parent.Name.Length > 0)
                culture = culture.Parent;
            return culture.Name.Length > 0 ? culture.EnglishName : "Unknown";
        }
    }

    /// <summary>Two letters, such as "DE"; empty when the system names none.</summary>
    public static string Region => CultureInfo.CurrentUICulture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    /// <summary>Random, and stored on first use.</summary>
    public static string Id
    {
        get
        {
            if (Prefs.GetText(IdKey).Length == 0)
                Prefs.SetText(IdKey, Guid.NewGuid().ToString("N"));
            return Prefs.GetText(IdKey);
        }
    }

    /// <summary>Only recorded: on a desktop the player's own input keeps the screen awake.</summary>
    public static bool ScreenNeverSleeps
    {
        get => StaysAwake.Value;
        set => StaysAwake.Value = value;
    }
}
