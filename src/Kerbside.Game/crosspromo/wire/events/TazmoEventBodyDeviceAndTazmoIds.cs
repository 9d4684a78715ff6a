namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>A batch of impressions or clicks from this device.</summary>
public sealed class TazmoEventBodyDeviceAndTazmoIds
{
    public string device_id = "";
    public List<TazmoEventBodyTazmoIDs> info = [];

    public TazmoEventBodyDeviceAndTazmoIds() { }

    public TazmoEventBodyDeviceAndTazmoIds(string deviceId, IEnumerable<TazmoEventBodyTazmoIDs> ids) => (device_id, info) = (deviceId, [.. ids]);
}
