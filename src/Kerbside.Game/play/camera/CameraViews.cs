namespace Kerbside.Game.Play.Cameras;

/// <summary>The camera presets that the rules ask for by name.</summary>
public static class CameraViews
{
    public const string Chase = "Camera1";
    public const string Cab = "FristCamera";
    public const string NearRear = "CarBack";
    public const string FarRear = "CarBack2";
    public const string Boarding = "GetOnBus";
    public const string PullingIn = "LeftBus";
    public const string Front = "FrontEndBus";
}
