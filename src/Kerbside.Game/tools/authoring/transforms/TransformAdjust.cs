/*
 * Changes one property of the object's transform by adjustValue, as three settings direct: space,
 * property and calculation. Adjust reads them all when it runs, so callers set them first. Setting
 * and multiplying go through CurrentValue, which picks the world or local property; adding has its
 * own path, because moving or turning along an axis is not the same as adding to stored numbers.
 */
namespace Kerbside.Game.Tools.Authoring;

public enum TransformAdjustSpace
{
    World,
    Self,
    Local,
}

public enum TransformProperties
{
    Position,
    Rotaition,
    Scale,
}

public enum TransformAdjustCalculation
{
    Addition,
    multiply,
    SetValue,
}

/// <summary>Adds to, multiplies or sets its object's position, rotation or scale by an exact amount.</summary>
public class TransformAdjust : Behaviour
{
    public TransformAdjustSpace targetSpace = TransformAdjustSpace.Self;
    public TransformProperties targetProperties;
    public TransformAdjustCalculation targetCaculation;
    public Vector3 adjustValue;

    /// <summary>World or local by the space, <see cref="TransformAdjustSpace.Self"/> counting as local; a scale is always local.</summary>
    public Vector3 CurrentValue
    {
        get => (targetProperties, InWorld) switch
        {
            (TransformProperties.Position, true) => Transform.Position,
            (TransformProperties.Position, false) => Transform.LocalPosition,
            (TransformProperties.Rotaition, true) => Transform.EulerAngles,
            (TransformProperties.Rotaition, false) => Transform.LocalEulerAngles,
            _ => Transform.LocalScale,
        };
        set
        {
            switch (targetProperties, InWorld)
            {
                case (TransformProperties.Position, true): Transform.Position = value; break;
                case (TransformProperties.Position, false): Transform.LocalPosition = value; break;
                case (TransformProperties.Rotaition, true): Transform.EulerAngles = value; break;
                case (TransformProperties.Rotaition, false): Transform.LocalEulerAngles = value; break;
                default: Transform.LocalScale = value; break;
            }
        }
    }

    /// <summary>
    /// Self and Local read and write the same values; they differ only when Add moves or turns the
    /// object.
    /// </summary>
    private bool InWorld => targetSpace == TransformAdjustSpace.World;

    [Operation]
    public void Adjust()
    {
        switch (targetCaculation)
        {
            case TransformAdjustCalculation.SetValue:
                CurrentValue = adjustValue;
                break;
            case TransformAdjustCalculation.multiply:
                // Works on each component: 1 keeps an axis and 0 clears it, so (2, 3, 4) times (1,
                // 0, 1) gives (2, 0, 4).
                CurrentValue *= adjustValue;
                break;
            case TransformAdjustCalculation.Addition:
                Add();
                break;
        }
    }

    /// <summary>Moves and turns along the world's axes or the object's own; otherwise adds to the value.</summary>
    private void Add()
    {
        switch (targetSpace, targetProperties)
        {
            case (TransformAdjustSpace.World, TransformProperties.Position): Transform.Position += adjustValue; break;
            // For an object whose own x axis points along its parent's z, (1, 0, 0) moves it along
            // that z, while Local would raise its local x by 1.
            case (TransformAdjustSpace.Self, TransformProperties.Position): Transform.Translate(adjustValue); break;
            case (TransformAdjustSpace.World, TransformProperties.Rotaition):
                // The new turn stands on the left so that it acts after the present one, about the
                // world's axes; swapped, it would follow the object's own. Normalizing stops
                // rounding errors from building up over repeated turns.
                Transform.Rotation = Quaternion.Normalize(Quaternion.Euler(adjustValue) * Transform.Rotation);
                break;
            case (TransformAdjustSpace.Self, TransformProperties.Rotaition): Transform.Rotate(adjustValue); break;
            // Takes Local positions and rotations, and scale in every space.
            default: CurrentValue += adjustValue; break;
        }
    }
}
