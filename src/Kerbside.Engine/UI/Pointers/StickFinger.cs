namespace Kerbside.Engine.UI;

/// <summary>
/// Makes a controller's left stick, or its d-pad, a finger on the steering control that carries this component. Like a key's, it
/// is a real press on a point of the screen, so whatever hides, disables or covers the control stops it too.
/// </summary>
public sealed class StickFinger : Component
{
    /// <summary>−1 or 1: the finger lands at <see cref="Spot"/> of 0 while the stick leans that way past half its travel, as a key
    /// would. 0: it lands as soon as the stick leaves its rest, and follows it.</summary>
    public int Side { get; set; }

    /// <summary>Where the finger is for a lean from −1 to 1, as fractions of the control's rectangle.</summary>
    public Func<float, Vector2> Spot { get; set; } = static _ => new Vector2(0.5f);

    /// <summary>Leans a second that the finger follows: a stick flicked to its end turns a wheel, rather than jumping across it.</summary>
    private const float FollowRate = 6f;

    internal Finger? Finger { get; set; }

    /// <summary>The lean that the finger is at, which follows the stick's.</summary>
    private float followed;

    internal bool IsReachable => IsRunning && KeyFinger.Reaches(this, Point);

    internal Vector2 Point => this.UiRect.ScreenPoint(Spot(followed));

    /// <summary>Lands where the stick's rest is, and then follows it.</summary>
    internal void Follow(float lean, bool landing) =>
        followed = landing || Side != 0 ? 0f : Scalar.MoveTowards(followed, lean, FollowRate * Clock.RealDelta);

    /// <summary>How far the stick leans in the way that this finger answers; 0 while it should be off the screen.</summary>
    internal float Lean(float lean) => Side == 0 ? lean : lean * Side >= Controller.Threshold ? lean : 0f;

    protected override void BecameEnabled() => Running<StickFinger>.All.Add(this);

    protected override void BecameDisabled() => Running<StickFinger>.All.Remove(this);
}
