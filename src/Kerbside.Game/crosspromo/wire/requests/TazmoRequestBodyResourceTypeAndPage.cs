/*
 * Adds a page to the bundle, platform and media kinds that the base constructors fill in; page 2
 * is held as the text "2", whatever the culture.
 */
using System.Globalization;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>One page of the games that are not featured.</summary>
public sealed class TazmoRequestBodyResourceTypeAndPage : TazmoRequestBodyResourceType
{
    public string page = "";

    public TazmoRequestBodyResourceTypeAndPage() { }

    public TazmoRequestBodyResourceTypeAndPage(string bundle, TazmoPlatformType platform, int page, TazmoResourceType[]? resourceTypes)
        : base(bundle, platform, resourceTypes) => this.page = page.ToString(CultureInfo.InvariantCulture);
}
