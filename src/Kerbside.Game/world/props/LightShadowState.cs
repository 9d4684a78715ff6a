namespace Kerbside.Game.World.Props;

/// <summary>A switch that steps through no, hard and soft shadows, showing one of its buttons for each.</summary>
public sealed class LightShadowState : Behaviour
{
    public Light? targetLight;
    public int currentIndex;
    public SceneObject?[] shadowbuttons = [];

    /// <summary>Shows a state without touching the light.</summary>
    public void SetState(int index)
    {
        if (shadowbuttons.Length == 0)
            return;

        currentIndex = index % shadowbuttons.Length;
        for (int i = 0; i < shadowbuttons.Length; i++)
            shadowbuttons[i].OrNull()?.SetActive(i == currentIndex);
    }

    public void NextState()
    {
        SetState(currentIndex + 1);
        targetLight.OrNull()?.Shadows = (ShadowKind)currentIndex;
    }

    protected override void Started() => SetState(currentIndex);
}
