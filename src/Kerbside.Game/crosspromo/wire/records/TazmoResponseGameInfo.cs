/*
 * Holds the store page fields of a promoted game and turns the rating, its count and the installs
 * into short texts in brackets for display. A missing count or install text gives an empty text,
 * so no bare brackets appear.
 */
using System.Globalization;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>A promoted game as its store page describes it. Its store address is also what the install check looks for.</summary>
public class TazmoResponseGameInfo
{
    public string name = "";
    public string game_id = "";
    public string gtoken = "";
    public string gtoken_desc = "";
    public string price = "";
    public string url = "";
    public bool interstitial;
    public string install = "";
    public float rating_value;
    public string rating_count = "";

    /// <summary>
    /// A record without a game_id counts as no game at all.
    /// </summary>
    public static bool IsNullOrEmpty(TazmoResponseGameInfo? gameInfo) => gameInfo is null || string.IsNullOrEmpty(gameInfo.game_id);

    public bool IsFreeDownload() => string.IsNullOrEmpty(price);

    /// <summary>
    /// Follows the current culture: 4.56 shows as "(4.6)", or "(4,6)" where the comma is the
    /// decimal sign.
    /// </summary>
    public string GetRatingValueShowString() => string.Format(CultureInfo.CurrentCulture, "({0:f1})", rating_value);

    public string GetRatingCountShowString() => string.IsNullOrEmpty(rating_count) ? "" : "(" + rating_count + ")";

    public string GetInstallCountShowString()
    {
        if (string.IsNullOrEmpty(install))
            return "";
        // A range shows its lower end only: "1,000 - 5,000" becomes "(1,000)".
        return "(" + (install.Contains('-') ? install[..install.IndexOf('-')].Trim() : install) + ")";
    }

    public override string ToString() => $"id:({game_id}), name:({name}), url:({url}), interstitial:({interstitial})";
}
