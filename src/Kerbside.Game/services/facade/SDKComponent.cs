namespace Kerbside.Game.Services.Facade;

/// <summary>A behaviour that waits for a result from the <see cref="SDKManager"/>.</summary>
public abstract class SDKComponent : Behaviour
{
    /// <summary>Reads the state of the ads again and refreshes what is shown.</summary>
    public virtual void FreashData() { }

    public virtual void TwPostSucceeded() { }

    public virtual void FBPostSucceeded() { }

    /// <summary>The video that this behaviour asked for was watched to its end. One that is closed early gives no call.</summary>
    public virtual void OnRewardAdCompleted() { }
}
