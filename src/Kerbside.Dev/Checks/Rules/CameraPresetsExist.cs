using Kerbside.Game.Play.Cameras;

namespace Kerbside.Dev.Checks;

/// <summary>Every camera preset that is asked for is one of a follow camera's.</summary>
public sealed class CameraPresetsExist() : NameRule(Methods(typeof(SmoothFollow), nameof(SmoothFollow.ReturnCamera)))
{
    private readonly HashSet<string> presets = [];

    public override string Name => "camera-preset";

    protected override void Learn(Specimen specimen) =>
        presets.UnionWith(specimen.All<SmoothFollow>().SelectMany(camera => camera.cameraList).Select(preset => preset.name));

    protected override bool Exists(string name, ContentLibrary library) => presets.Contains(name);
}
