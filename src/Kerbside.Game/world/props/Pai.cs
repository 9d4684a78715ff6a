namespace Kerbside.Game.World.Props;

/// <summary>A sign or marker that pulses between its own colour and a faint grey.</summary>
public sealed class Pai : Behaviour, IDrawsGizmos
{
    private const float PulseSeconds = 0.8f, GizmoRadius = 5f;

    private static readonly PerRun<bool> Shown = new(() => true);

    public Material? mat;

    /// <summary>Whether an author sees where these are.</summary>
    public static bool show
    {
        get => Shown.Value;
        set => Shown.Value = value;
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (show)
            gizmos.Sphere(Transform.Position, GizmoRadius, Color.Red);
    }

    protected override void Started()
    {
        Material material = mat = Require<Renderer>().OwnMaterial();
        Tween.To(() => material.Color, value => material.Color = value, Color.Grey.WithAlpha(0.5f), PulseSeconds)
            .Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).For(this);
    }
}
