namespace Kerbside.Game.Play.Cameras;

/// <summary>The box that holds a vehicle's solid colliders, in the vehicle's own frame.</summary>
public static class BodyBox
{
    /// <summary>A thing with no solid box of its own is taken as a metre's cube about its origin.</summary>
    public static Bounds Of(Transform vehicle)
    {
        Bounds body = Bounds.Empty;
        foreach (BoxCollider box in vehicle.GetAllInChildren<BoxCollider>())
        {
            if (!box.IsTrigger)
                body = body.Including(Bounds.Around(vehicle.InverseTransformPoint(box.Transform.TransformPoint(box.Center)), box.Size));
        }

        return body.Min.X > body.Max.X ? Bounds.Around(Vector3.Zero, Vector3.One) : body;
    }

    /// <summary>
    /// The middle of the box and its eight corners, taken a little inside the body and above the wheels, where a look at the vehicle
    /// would land.
    /// </summary>
    public static Vector3[] Sightings(Bounds body)
    {
        const float Inset = 0.85f, Sill = 0.6f;
        Vector3 middle = body.Center, half = body.Size * 0.5f * Inset;
        float floor = MathF.Max(body.Min.Y + Sill, middle.Y - half.Y), roof = middle.Y + half.Y;
        return
        [
            middle,
            .. from x in new[] { -half.X, half.X } from y in new[] { floor, roof } from z in new[] { -half.Z, half.Z }
               select new Vector3(middle.X + x, y, middle.Z + z),
        ];
    }
}
