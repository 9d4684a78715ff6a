/*
 * Adds a device id to the base's bundle and platform, where the platform is written as its number,
 * "1" for IOS.
 */
namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The game has started on this device.</summary>
public sealed class TazmoEventBodyClientDevice : TazmoRequestBodyGameKey
{
    public string device_id = "";

    public TazmoEventBodyClientDevice() { }

    public TazmoEventBodyClientDevice(string bundle, TazmoPlatformType platform, string deviceId) : base(bundle, platform) =>
        device_id = deviceId;
}
