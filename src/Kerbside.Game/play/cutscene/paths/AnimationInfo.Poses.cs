/*
 * Gives a segment's start and end poses to the code that evaluates and draws it. Each getter reads
 * the live marker and stores the result in its field, so reading also writes, and the last value
 * read remains once the marker is gone. Each setter writes the field and then the marker, if there
 * is one.
 */
namespace Kerbside.Game.Play.Cutscene;

// The two ends of a segment. Each is kept as numbers, and follows a marker in the scene if it has one.
public sealed partial class AnimationInfo
{
    public Vector3 _StartPosition, _EndPosition, _StartDirection, _EndDirection, _StartRotation, _EndRotation;
    public Transform? startTransform, endTransform;

    public Vector3 StartPosition
    {
        get => _StartPosition = startTransform.OrNull()?.Position ?? _StartPosition;
        set
        {
            _StartPosition = value;
            startTransform.OrNull()?.Position = value;
        }
    }

    public Vector3 EndPosition
    {
        get => _EndPosition = endTransform.OrNull()?.Position ?? _EndPosition;
        set
        {
            _EndPosition = value;
            endTransform.OrNull()?.Position = value;
        }
    }

    /// <summary>
    /// Direction and rotation share one marker, so setting either turns both. Without a marker they
    /// are separate numbers, and neither is worked out from the other.
    /// </summary>
    public Vector3 StartDirection
    {
        get => _StartDirection = startTransform.OrNull()?.Forward ?? _StartDirection;
        set
        {
            _StartDirection = value;
            startTransform.OrNull()?.Forward = value;
        }
    }

    public Vector3 EndDirection
    {
        // GetPrecisionDirection closes its list with this value, whereas its earlier entries come
        // from the rotations.
        get => _EndDirection = endTransform.OrNull()?.Forward ?? _EndDirection;
        set
        {
            _EndDirection = value;
            endTransform.OrNull()?.Forward = value;
        }
    }

    public Vector3 StartRotation
    {
        get => _StartRotation = startTransform.OrNull()?.EulerAngles ?? _StartRotation;
        set
        {
            _StartRotation = value;
            startTransform.OrNull()?.EulerAngles = value;
        }
    }

    public Vector3 EndRotation
    {
        get => _EndRotation = endTransform.OrNull()?.EulerAngles ?? _EndRotation;
        set
        {
            _EndRotation = value;
            endTransform.OrNull()?.EulerAngles = value;
        }
    }
}
