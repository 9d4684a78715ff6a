using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The game that asks, and the media kinds that it wants with each game.</summary>
public class TazmoRequestBodyResourceType : TazmoRequestBodyGameKey
{
    public List<string> resource_type = [];

    public TazmoRequestBodyResourceType() { }

    public TazmoRequestBodyResourceType(string bundle, TazmoPlatformType platform, TazmoResourceType[]? resourceTypes)
        : base(bundle, platform) => resource_type = JsonCustom.EnumIntToString(resourceTypes);
}
