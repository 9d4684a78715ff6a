namespace Kerbside.Game.Play.Cockpit;

/// <summary>Notes the camera preset that a button stands for.</summary>
public sealed class CarCameraButton : Behaviour
{
    public string cameraName = "";
}
