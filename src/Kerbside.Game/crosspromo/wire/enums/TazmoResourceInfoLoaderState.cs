namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>Where a media file, or a wish for games, stands on its way in.</summary>
public enum TazmoResourceInfoLoaderState
{
    None = 0,
    InRequesting = 1,
    Success = 2,
    Failed = 3,
    DelayInRequesting = 4,
}
