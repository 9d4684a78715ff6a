namespace Kerbside.Game.Play.Cameras;

/// <summary>Gives the camera on its object a drawing distance for each layer; 0 stands for the far plane.</summary>
public sealed class CameraCullByDistanceWithLayer : Behaviour
{
    private const int Layers = 32;

    /// <summary>Labels for authors.</summary>
    public string[] layerName = new string[Layers];
    public float[] cullDistance = new float[Layers];

    [Operation]
    public void DefaultData() => Array.Fill(cullDistance, Require<Camera>().Far);

    [Operation]
    public void FreashData() => cullDistance = Array.ConvertAll(cullDistance, distance => distance > 0f ? distance : Require<Camera>().Far);

    protected override void Started() => Require<Camera>().LayerCullDistances = cullDistance;
}
