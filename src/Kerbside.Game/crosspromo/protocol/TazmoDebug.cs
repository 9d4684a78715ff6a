using System.Globalization;

namespace Kerbside.Game.CrossPromo.Protocol;

/// <summary>The cross-promotion library's log. Plain information lines appear only while <see cref="showDebugLog"/> is on.</summary>
public static class TazmoDebug
{
    public const string WaitForLastOneRequest = "Wait For Last One Request";
    public const string HasDisableTazmo = "Has Disable Tazmo";
    public const string HasReachTheEnd = "Has Reach The End";

    /// <summary>Room for two of the server's values in one message.</summary>
    public const int MessageLimit = 800;

    private static readonly PerRun<bool> DebugLog = new(() => false);

    public static bool showDebugLog => DebugLog.Value;

    public static void SetDebug(bool flag) => DebugLog.Value = flag;

    public static string AppendInfo(string message) =>
        string.Format(CultureInfo.InvariantCulture, "TazmoSystem:\t{0} -> Time:{1}", message, Clock.RealTime);

    public static void Log(string message, SceneElement? context = null)
    {
        if (showDebugLog)
            Engine.Platform.Log.Info(Line(message, context));
    }

    public static void PrintMessage(string message, SceneElement? context = null) => Engine.Platform.Log.Info(Line(message, context));

    public static void LogWarning(string message, SceneElement? context = null) => Engine.Platform.Log.Warning(Line(message, context));

    public static void LogError(string message, SceneElement? context = null) => Engine.Platform.Log.Error(Line(message, context));

    public static void LogToDoTestInfo(string message, SceneElement? context = null) =>
        Engine.Platform.Log.Warning(" <- todo test log -> " + Line(message, context));

    /// <summary>
    /// Messages carry the server's texts, so each is one line with its control characters escaped, and no longer than a few hundred
    /// characters of them.
    /// </summary>
    private static string Line(string message, SceneElement? context)
    {
        string line = AppendInfo(Engine.Platform.Log.Value(message, MessageLimit));
        return context is null ? line : $"{line} ({context.Owner.Path})";
    }
}
