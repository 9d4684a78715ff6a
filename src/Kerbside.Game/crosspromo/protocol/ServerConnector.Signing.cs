using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Kerbside.Game.CrossPromo.Protocol;

// The signature is a digest of the sorted characters of the body, the time stamp, the secret and the key, so neither the order of
// the JSON's keys nor the spaces in it change it.
public static partial class ServerConnector
{
    /// <summary>Appends the signed query to the address and gives the body's JSON text, which is what was signed.</summary>
    public static string SignConnectUrl<TBody>(ref string url, TBody body)
    {
        string json = JsonCustom.ToJson(body);
        string timeStamp = GetTimeStamp();
        url += "?timestamp=" + timeStamp + "&sign=" + GetSign(json, timeStamp) + "&appkey=" + appKey;
        return json;
    }

    public static string GetSign(string json, string timeStamp) => GetSign(json, timeStamp, appSecretId, appKey);

    /// <summary>The signature with a given secret and key, as a server that checks it works it out.</summary>
    public static string GetSign(string json, string timeStamp, string secret, string key)
    {
        char[] characters = (json + timeStamp + secret + key).Replace(" ", "").ToCharArray();
        Array.Sort(characters);
        return GetSHA1(new string(characters));
    }

    public static string GetSHA1(string input)
    {
        try
        {
            return Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(input)));
        }
        catch (Exception exception) when (exception is CryptographicException or PlatformNotSupportedException or EncoderFallbackException)
        {
            TazmoDebug.LogError("SHA1 Error:" + exception.Message);
            return "";
        }
    }

    public static string GetTimeStamp() =>
        ((long)(DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds).ToString(CultureInfo.InvariantCulture);
}
