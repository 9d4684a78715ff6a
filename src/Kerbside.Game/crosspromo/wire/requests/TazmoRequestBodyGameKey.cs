using System.Globalization;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>Names the game that asks, and its store. Numbers travel as decimal texts.</summary>
public class TazmoRequestBodyGameKey
{
    public string bundle = "";
    public string platform = "";

    public TazmoRequestBodyGameKey() { }

    public TazmoRequestBodyGameKey(string bundle, TazmoPlatformType platform) =>
        (this.bundle, this.platform) = (bundle, ((int)platform).ToString(CultureInfo.InvariantCulture));
}
