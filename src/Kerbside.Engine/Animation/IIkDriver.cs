namespace Kerbside.Engine.Animation;

/// <summary>A component that aims the limbs of the animator on its own object.</summary>
public interface IIkDriver
{
    /// <summary>Runs once a frame, after everything has moved, whether or not the figure is drawn.</summary>
    void IkPass();
}
