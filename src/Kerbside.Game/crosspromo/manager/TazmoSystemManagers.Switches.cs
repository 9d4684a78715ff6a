/*
 * Fills in the platform and bundle when they are first needed, cleans country and language on each
 * read, and turns the string flags of tazmoFlag into booleans. The flags are parsed anew on each
 * read, so a replaced tazmoFlag counts at once. enableTazmo also gates the ready checks for
 * promoted games.
 */
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// The identity sent to the server and the switches that it answers with. Until an answer comes, and after two failed requests,
// promotion is off, paid ads are on and every interstitial position is allowed.
public sealed partial class TazmoSystemManagers
{
    /// <summary>
    /// Assigning Unknown makes the next read detect the platform again.
    /// </summary>
    public TazmoPlatformType platform
    {
        get
        {
            if (_platform == TazmoPlatformType.Unknown)
                _platform = DetectTazmoPlayformType();
            return _platform;
        }
        set => _platform = value;
    }

    public string bundle
    {
        // FromTemplate blanks _bundle, so a manager made there takes the product's own identifier
        // on the first read.
        get
        {
            if (string.IsNullOrEmpty(_bundle))
                _bundle = Product.Identifier;
            return _bundle;
        }
        set => _bundle = value;
    }

    public string country
    {
        // The getter cleans too, since _country is a public field that can be written past the
        // setter: "New Zealand" is read as "NewZealand", and null as an empty string.
        get => _country = NoSpaces(_country);
        set => _country = NoSpaces(value);
    }

    public string lang
    {
        get => _lang = NoSpaces(_lang);
        set => _lang = NoSpaces(value);
    }

    public bool enableTazmo
    {
        get => tazmoFlag.enable_promote_other;
        set => tazmoFlag.enable_promote_other = value;
    }

    public bool enableCashAd_Banner => JsonCustom.StringForceToBool(tazmoFlag.enable_cash_ad_banner, true);
    public bool enableCashAd_Interstitial => JsonCustom.StringForceToBool(tazmoFlag.enable_cash_ad_interstitial, true);
    public bool enableCashAd_RewardVideo => JsonCustom.StringForceToBool(tazmoFlag.enable_cash_ad_rewardedvideo, true);
    /// <summary>
    /// Unlike the paid ad switches above, this one also needs enableTazmo, so it is off while
    /// promotion is off, whatever its own flag says.
    /// </summary>
    public bool enableOfferWall => enableTazmo && JsonCustom.StringForceToBool(tazmoFlag.enable_offerwall, true);
    public bool enableMoreGameInterstitial => enableTazmo && JsonCustom.StringForceToBool(tazmoFlag.enable_moregame_interstitial, true);
    public bool enableRewardAdInterstitial => JsonCustom.StringForceToBool(tazmoFlag.enable_rewardad_interstitial, false);

    public bool cullInstalledGames
    {
        get => _cullInstalledGames;
        set
        {
            TazmoDebug.PrintMessage("Change cullInstalledGames from :" + _cullInstalledGames + " -> To " + value);
            _cullInstalledGames = value;
        }
    }

    public bool cullEmptyOfferWallReward
    {
        get => _cullEmptyOfferWallReward;
        set
        {
            TazmoDebug.PrintMessage("Change _cullEmptyOfferWallReward from :" + _cullEmptyOfferWallReward + " -> To " + value);
            _cullEmptyOfferWallReward = value;
        }
    }

    public void SetCullInstallFlag(bool cullFlag) => cullInstalledGames = cullFlag;

    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition) => tazmoFlag.CheckAllowInterstitialAd(adPosition);

    /// <summary>A desktop sells through the same store as the phones that are not iPhones.</summary>
    public TazmoPlatformType DetectTazmoPlayformType() => OperatingSystem.IsIOS() ? TazmoPlatformType.IOS : TazmoPlatformType.Android;

    /// <summary>
    /// Only the space character goes; tabs and line breaks stay.
    /// </summary>
    private static string NoSpaces(string? text) => (text ?? "").Replace(" ", "");
}
