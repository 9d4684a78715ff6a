/*
 * Holds the server's switches and decides whether an interstitial may show at a position.
 * ExplainValues in the base sets ExplainedValueFlag and calls CheckAndFixNullError, which parses
 * the position text into a list of numbers; CheckAllowInterstitialAd then reads all three.
 */
using System.Text.Json.Serialization;
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The server's switches for this game. A fresh record, not from an answer, allows every position and turns promotion off.</summary>
public sealed class TazmoResponseBodyTazmoFlag : TazmoResponseBodyBaseMessage
{
    public bool enable_promote_other;
    public string enable_cash_ad_banner = "";
    public string enable_cash_ad_interstitial = "";
    public string enable_cash_ad_rewardedvideo = "";
    public string enable_offerwall = "";
    public string enable_moregame_interstitial = "";
    public string enable_rewardad_interstitial = "";
    public string enable_interstitial_pos = "";
    public string account_id = "";
    public string game_id = "";
    public string account_url = "";
    public string game_url = "";

    [JsonIgnore]
    private List<int> enable_interstitial_posList = [];

    public override void CheckAndFixNullError()
    {
        // Clearing first keeps a repeated repair from piling up the same positions.
        enable_interstitial_posList.Clear();
        enable_interstitial_posList.AddRange(JsonCustom.StringForceToListInt(enable_interstitial_pos));
    }

    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition)
    {
        // A refusal needs all four conditions: an explained record, a non-empty text, at least one
        // parsed number, and a position missing from them. With 1 and 3 listed, position 2 is
        // refused; with nothing listed, every position is allowed.
        bool result = !(ExplainedValueFlag && enable_interstitial_pos.Length > 0 && enable_interstitial_posList.Count > 0
            && !enable_interstitial_posList.Contains((int)adPosition));
        TazmoDebug.LogToDoTestInfo(
            $"CheckAllowInterstitialAd. result:({result}) AdPosition:({adPosition}:{(int)adPosition})"
            + $"   ExplainedValueFlag:({ExplainedValueFlag}), enable_interstitial_pos:({enable_interstitial_pos})"
            + $"\n    enable_interstitial_posList. Count:({enable_interstitial_posList.Count}):({string.Join(",", enable_interstitial_posList)})");
        return result;
    }
}
