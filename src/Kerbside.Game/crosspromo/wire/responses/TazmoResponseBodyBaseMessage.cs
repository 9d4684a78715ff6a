using System.Text.Json.Serialization;
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>What every answer of the server holds. "0000" is a yes.</summary>
public class TazmoResponseBodyBaseMessage
{
    public const string SuccessCode = "0000";

    public string code = "";
    public string msg = "";

    /// <summary>The record came from an answer and has been repaired.</summary>
    [JsonIgnore]
    public bool ExplainedValueFlag { get; private set; }

    public override string ToString() => "{" + code + "," + msg + "}";

    /// <summary>Fills in what the answer left out, before anybody reads the record.</summary>
    public virtual void CheckAndFixNullError() { }

    public virtual void ExplainValues()
    {
        ExplainedValueFlag = true;
        CheckAndFixNullError();
    }

    /// <summary>Repairs each entry of a list, which itself becomes empty when absent; an entry that fails leaves the rest as they are.</summary>
    protected static List<T> FixList<T>(List<T>? list, Action<T> fix)
    {
        list ??= [];
        try
        {
            list.ForEach(fix);
        }
        catch (Exception exception) when (exception is NullReferenceException or InvalidOperationException)
        {
            TazmoDebug.LogError("List CheckAndFixNullError  Exception " + exception.Message);
        }

        return list;
    }
}
