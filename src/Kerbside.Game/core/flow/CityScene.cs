/*
 * Loads the scene "City" on top of the running one, when the behaviour starts or CheckCityScene is
 * called, unless an object named "SceneRoot" is present.
 */
namespace Kerbside.Game.Core.Flow;

/// <summary>Adds the city to the running scene, once a run.</summary>
public sealed class CityScene : Behaviour
{
    public bool dontDestoy;

    private static readonly PerRun<bool> hasLoadCity = new(() => false);

    public static void CheckCityScene()
    {
        if (hasLoadCity.Value)
            return;

        // Set before the search, so finding "SceneRoot" also settles the matter for the rest of
        // the run.
        hasLoadCity.Value = true;
        if (SceneGraph.Find("SceneRoot") is null)
            SceneLoader.LoadAdditive("City");
    }

    protected override void Started()
    {
        if (dontDestoy)
            Owner.KeepAcrossScenes();
        CheckCityScene();
    }
}
