namespace Kerbside.Game.Tools.Overlays;

/// <summary>Switches the shadows of the parts of a body model.</summary>
public sealed class SetDonCastShadow : Behaviour
{
    public List<MeshRenderer> bodyMesh = [];

    /// <summary>Adds the renderer of each direct child that has one; those listed already stay.</summary>
    public void GetBodyMesh()
    {
        Log.Info(Transform.Children.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (Transform child in Transform.Children)
        {
            if (child.Get<MeshRenderer>() is { } renderer)
                bodyMesh.Add(renderer);
        }
    }

    public void SetDontCast() => SetShadows(false);

    public void SetCast() => SetShadows(true);

    private void SetShadows(bool on)
    {
        foreach (MeshRenderer renderer in bodyMesh)
            (renderer.CastsShadows, renderer.ReceivesShadows) = (on, on);
    }
}
