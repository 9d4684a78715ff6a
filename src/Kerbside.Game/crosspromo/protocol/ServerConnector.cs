using System.Globalization;
using System.Text;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Protocol;

/// <summary>
/// The client of the promotion server: every request is a POST of a JSON body to a path under one address, signed in its query, and
/// answers through the two callbacks handed in. An operation sends nothing until a behaviour starts it as a routine.
/// </summary>
public static partial class ServerConnector
{
    /// <summary>Server certificates are always checked.</summary>
    public const bool ignoreSSLCertificate = false;

    /// <summary>
    /// The longest answer that is read. A list of a few hundred games with all their media records is a few hundred kilobytes; a
    /// longer answer is refused as it comes rather than read and parsed on the main thread.
    /// </summary>
    public const int LargestAnswer = 4 << 20;

    private static readonly PerRun<bool> Actioning = new(() => false);

    /// <summary>A request that asked for single flight is outstanding.</summary>
    public static bool inActioning
    {
        get => Actioning.Value;
        private set => Actioning.Value = value;
    }

    /// <summary>The server's base address without a trailing slash; empty when none is set, and then nothing is ever sent.</summary>
    public static string address => Settings.Current.Promotion.Address.TrimEnd('/');

    public static string appKey => Settings.Current.Promotion.AppKey;

    /// <summary>Only mixed into the signature: it is never sent, shown or logged.</summary>
    private static string appSecretId => Settings.Current.Promotion.AppSecret;

    public static IEnumerable<Wait> ConnectAPI<TBody, TResponse>(string api, TBody body, Action<TResponse>? success, Action<string>? fail,
        bool checkActioning) where TResponse : TazmoResponseBodyBaseMessage =>
        Connect(api, body, success, fail, checkActioning);

    public static IEnumerable<Wait> Connect<TBody, TResponse>(string api, TBody body, Action<TResponse>? success, Action<string>? fail,
        bool checkActioning) where TResponse : TazmoResponseBodyBaseMessage
    {
        // Called before any guard, as a caller that asks for single flight wants to hear of the overlap at once.
        if (checkActioning && inActioning)
            InvokeAction(fail, TazmoDebug.WaitForLastOneRequest);
        if (checkActioning)
            inActioning = true;

        if (address.Length == 0)
        {
            Complete<TResponse>(api, "", "", null, success, fail, checkActioning);
            yield break;
        }

        string url = address + api;
        string json = SignConnectUrl(ref url, body);
        WebRequest request = WebRequest.Post(url, Encoding.UTF8.GetBytes(json), LargestAnswer);
        yield return request.Send();
        Complete(api, url, json, request, success, fail, checkActioning);
    }

    public static void InvokeAction(Action? action) => action?.Invoke();

    public static void InvokeAction<T>(Action<T>? action, T value) => action?.Invoke(value);

    /// <summary>The path and the query of a request's address.</summary>
    public static string CullURLAddress(string url) => url.Length >= address.Length ? url[address.Length..] : url;

    private static void Complete<TResponse>(string api, string url, string json, WebRequest? request, Action<TResponse>? success,
        Action<string>? fail, bool checkActioning) where TResponse : TazmoResponseBodyBaseMessage
    {
        try
        {
            if (request is null || request.Error.Length > 0)
            {
                if (checkActioning)
                    inActioning = false;
                string error = request?.Error ?? "No promotion server is set";
                InvokeAction(fail, "www.Error:" + error + " www.Text " + (request?.Text ?? ""));
                return;
            }

            string text = request.Text;
            TResponse? response = JsonCustom.ToObject<TResponse>(text, out bool read);
            if (checkActioning)
                inActioning = false;
            if (read && response is { code: TazmoResponseBodyBaseMessage.SuccessCode })
            {
                Deliver(api, response, success);
                return;
            }

            TazmoDebug.LogError(string.Format(CultureInfo.InvariantCulture,
                "Fail Request:\n json:({0}). \nignoreSSLCertificate:({1}). \n error:({2}). \n Text:({3})\n", Log.Value(json), ignoreSSLCertificate, "",
                Log.Value(text)));
            InvokeAction(fail, " www.Text " + text);
        }
        catch (Exception exception)
        {
            TazmoDebug.LogError("Connect " + CullURLAddress(url) + ", Exception:" + exception.Message);
        }
        finally
        {
            if (checkActioning)
                inActioning = false;
        }
    }

    private static void Deliver<TResponse>(string api, TResponse response, Action<TResponse>? success) where TResponse : TazmoResponseBodyBaseMessage
    {
        try
        {
            response.ExplainValues();
            InvokeAction(success, response);
        }
        catch (Exception exception)
        {
            TazmoDebug.LogError("End Connect:" + api + " success callback Error:" + exception);
        }
    }
}
