/*
 * Holds a tank's settings in fields and its level in a preference keyed by oilName, so tanks with
 * the same name share one level.
 */
namespace Kerbside.Game.Core.Modes;

/// <summary>The fuel tank of a <see cref="ModeItem"/>.</summary>
public sealed class OilData
{
    public string oilName = "Oil_1";
    public float maxOil = 100f;
    public float waitFullOilTime = 1800f;
    public float oilUseTime = 300f;
    public string dontUpdataOilScene = "ingame";

    public float nowOil
    {
        get => Prefs.GetFloat(oilName + "_nowOil", 100f);
        set => Prefs.SetFloat(oilName + "_nowOil", value);
    }

    /// <summary>
    /// oilName is assigned before nowOil, so the level is stored under the copied name.
    /// </summary>
    public void CopyData(OilData other)
    {
        (oilName, nowOil, maxOil) = (other.oilName, other.nowOil, other.maxOil);
        (waitFullOilTime, oilUseTime, dontUpdataOilScene) = (other.waitFullOilTime, other.oilUseTime, other.dontUpdataOilScene);
    }
}
