namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The kinds of picture and video that a promoted game or a broadcast comes with.</summary>
public enum TazmoResourceType
{
    Icon = 0,
    InterstitialHouseAd = 1,
    RectangleHouseAd = 2,
    FullScreenHouseAd = 3,
    ShortVideo = 4,
    BroadcastImage = 101,
    BroadcastVideo = 102,
}
