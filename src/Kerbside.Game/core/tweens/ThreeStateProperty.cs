/*
 * Keeps three authored values for each of five properties and works on the one that Property
 * names. JumpTo writes a state's value at once, while TweenTo builds a tween that leads there from
 * where the property stands. Both choose the value through Pick, so a state means the same to a
 * jump and to a tween. Each tween is tied to the component that Animated returns.
 */
namespace Kerbside.Game.Core.Tweens;

/// <summary>
/// The plumbing under a show/hide tween: one property of the object, and its value before it is shown, when shown and when hidden.
/// On an object that lacks what the property needs nothing moves, but the tweens still take their time.
/// </summary>
public abstract class ThreeStateProperty : Behaviour
{
    /// <summary>Moves the local position instead of the anchored one.</summary>
    public bool isTransfromPosition;

    /// <summary>Colours the sprite renderer instead of the UI graphic.</summary>
    public bool isSprite;

    /// <summary>
    /// In each of these five rows the first value belongs to BeforeShow, the second to Shown and
    /// the third to Hidden. JumpTo and TweenTo read just the row of the current Property.
    /// </summary>
    public Vector3 showStartPosition, showTargetPosition, hidePosition;
    public Vector3 showStartAngle, showTargetAngle, hideAngle;
    public Vector3 showStartScale, showTargetScale, hideScale;
    public Vector2 showStartSize, showTargetSize, hideSize;
    public Color showStartColor, showTargetColor, hideColor;

    protected enum State
    {
        BeforeShow,
        Shown,
        Hidden,
    }

    /// <summary>
    /// Null when the object's transform is no UiRect; Size, and Position unless isTransfromPosition
    /// is set, then read as default and drop what is written.
    /// </summary>
    public UiRect? rectTransform => Transform as UiRect;
    public Graphic? image => Get<Graphic>();

    protected abstract UITweenType Property { get; }

    /// <summary>What the property's tweens belong to, and are stopped by.</summary>
    protected virtual Component Animated => Property != UITweenType.uiColor ? Transform : (Component?)Sprite ?? (Component?)image ?? this;

    /// <summary>
    /// Null unless isSprite is set, which lets Animated fall through to the UI graphic and, failing
    /// that, to this component.
    /// </summary>
    private SpriteRenderer? Sprite => isSprite ? Get<SpriteRenderer>() : null;

    protected Vector3 Position
    {
        get => isTransfromPosition ? Transform.LocalPosition : rectTransform?.AnchoredPosition3D ?? default;
        set
        {
            if (isTransfromPosition)
                Transform.LocalPosition = value;
            else
                rectTransform?.AnchoredPosition3D = value;
        }
    }

    protected Vector2 Size
    {
        get => rectTransform?.SizeDelta ?? default;
        set => rectTransform?.SizeDelta = value;
    }

    protected Color Tint
    {
        // The flag alone decides: with isSprite set and no sprite renderer the colour reads as
        // default, even if the object has a UI graphic.
        get => (isSprite ? Sprite?.Color : image?.Color) ?? default;
        set
        {
            if (isSprite)
                Sprite?.Color = value;
            else
                image?.Color = value;
        }
    }

    protected virtual void JumpTo(State state)
    {
        switch (Property)
        {
            case UITweenType.uiPosition: Position = PositionAt(state); break;
            case UITweenType.uiScale: Transform.LocalScale = ScaleAt(state); break;
            case UITweenType.uiRotate: Transform.LocalEulerAngles = AngleAt(state); break;
            case UITweenType.uiRectTransfrom: Size = SizeAt(state); break;
            // Takes uiColor and any value without a case of its own, as the last arm of TweenTo
            // does, so the two must change together.
            default: Tint = ColorAt(state); break;
        }
    }

    /// <summary>
    /// Position, size and colour are tweened through the properties above, so each read and write
    /// keeps their null handling and obeys the flags as they are then.
    /// </summary>
    protected virtual Tween TweenTo(State state, float seconds) => (Property switch
    {
        UITweenType.uiPosition => Tween.To(() => Position, value => Position = value, PositionAt(state), seconds),
        UITweenType.uiScale => Transform.TweenScale(ScaleAt(state), seconds),
        UITweenType.uiRotate => Transform.TweenLocalRotation(AngleAt(state), seconds),
        UITweenType.uiRectTransfrom => Tween.To(() => Size, value => Size = value, SizeAt(state), seconds),
        _ => Tween.To(() => Tint, value => Tint = value, ColorAt(state), seconds),
    }).For(Animated);

    /// <summary>
    /// Anything but BeforeShow and Shown counts as hidden. With uiPosition, Pick(State.Shown, ...)
    /// gives showTargetPosition.
    /// </summary>
    protected static T Pick<T>(State state, T beforeShow, T shown, T hidden) =>
        state == State.BeforeShow ? beforeShow : state == State.Shown ? shown : hidden;

    private Vector3 PositionAt(State state) => Pick(state, showStartPosition, showTargetPosition, hidePosition);

    private Vector3 ScaleAt(State state) => Pick(state, showStartScale, showTargetScale, hideScale);

    private Vector3 AngleAt(State state) => Pick(state, showStartAngle, showTargetAngle, hideAngle);

    private Vector2 SizeAt(State state) => Pick(state, showStartSize, showTargetSize, hideSize);

    private Color ColorAt(State state) => Pick(state, showStartColor, showTargetColor, hideColor);
}
