using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Play.Passengers;

/// <summary>Puts its object, and everything below it, on a layer.</summary>
public sealed class SetGameObjectLayer : Behaviour
{
    public string targetlayerName = GameLayers.Ground.Name;

    /// <summary>At creation rather than at the first frame.</summary>
    public bool initInAwake = true;

    protected override void Created()
    {
        if (initInAwake)
            Apply();
    }

    protected override void Started()
    {
        if (!initInAwake)
            Apply();
    }

    private void Apply()
    {
        if (GameLayers.Named(targetlayerName) is { } layer)
            QuorinMethod.SetGameObjectLayer(Owner, layer.Number, includeChild: true);
        else
            Log.Error($"{Owner.Path} asks for the layer \"{targetlayerName}\", which does not exist.");
    }
}
