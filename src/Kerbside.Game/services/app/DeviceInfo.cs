/*
 * Passes on the device's id, language and region, except that under the editing option the region
 * is logged as unsupported and returned empty.
 */
namespace Kerbside.Game.Services.App;

/// <summary>What the services are told about the machine.</summary>
public static class DeviceInfo
{
    public static string GetUniqueIdentifier() => Device.Id;

    public static string GetLanguage() => Device.Language;

    public static string GetLocationZoneName()
    {
        if (!Host.Current.Options.Editing)
            return Device.Region;

        Log.Info("GetCountryZone. UnSupport platform:(Editor), return empty");
        return "";
    }
}
