namespace Kerbside.Desktop.Rendering;

/// <summary>
/// What the passes of the last picture cost: the milliseconds of each, up to the moment the device had finished it, and the
/// triangles and draw calls that each asked for.
/// </summary>
public readonly record struct PassCosts(
    double ShadowMs, double SceneMs, double UiMs, int ShadowTriangles, int SceneTriangles, int UiTriangles, int ShadowCalls);
