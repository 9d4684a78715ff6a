namespace Kerbside.Game.Services.App;

/// <summary>Quits the game a moment after it is enabled.</summary>
public sealed class AutoQuitApplication : Behaviour
{
    /// <summary>The scaled seconds left.</summary>
    public float delayTime = 1f;

    public void QuitGames() => Host.Current.Quit();

    protected override void Frame()
    {
        if (delayTime > 0f)
            delayTime -= Clock.Delta;
        else
            QuitGames();
    }
}
