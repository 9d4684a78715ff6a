namespace Kerbside.Game.Core.Flow;

/// <summary>A button that leads to a scene, and hides in that scene itself.</summary>
public sealed class EnterSceneScript : Behaviour
{
    public required string sceneName;

    /// <summary>Goes through the loading screen.</summary>
    public bool isLoad = true;

    public void OnClick()
    {
        if (isLoad)
            Loading.LoadScene(sceneName);
        else
            ChangeScene.StartChange(sceneName);
    }

    protected override void Started()
    {
        if (SceneLoader.ActiveName == sceneName)
            Transform.LocalScale = Vector3.Zero;
    }
}
