/*
 * Turns a phase from 0 to 1 into joint angles for passengers and drivers. OfPassenger and OfDriver
 * pair state names and durations in seconds with pose methods, which are called back with a pose
 * and a phase. Those methods turn bones through a Poser and, where the legs bend, move the hips to
 * match. Only the body's measures are kept between calls.
 */
using Kerbside.Game.Play.Passengers;

namespace Kerbside.Content.People;

/// <summary>The animation states of a figure, fitted to its measures so that its feet meet the ground and its seat the cushion.</summary>
internal sealed class Movements(Physique body)
{
    /// <summary>In metres a second, for everybody: those with short legs take quicker steps.</summary>
    public const float WalkingSpeed = 1.3f;

    private const float StrideAngle = 26f, CushionReach = 0.34f;
    private const int Left = -1, Right = 1;

    /// <summary>
    /// A step covers twice the leg's length times the sine of its swing, and a cycle has two steps,
    /// hence the 4. An adult of 1.75 m has 0.714 m from hip to ankle, which gives 0.96 s; any other
    /// duration would make the feet slide.
    /// </summary>
    private float StrideSeconds => 4f * (body.Hip - body.Ankle) * MathF.Sin(StrideAngle * Scalar.DegToRad) / WalkingSpeed;

    public AnimationState[] OfPassenger() =>
    [
        new("IdleStand", 7f, Stand),
        new(DancePeople.WalkStateName, StrideSeconds, (pose, phase) => Walk(pose, phase, climb: 0f)),
        new("UphillWalk", StrideSeconds, (pose, phase) => Walk(pose, phase, climb: 1f)),
        new("Seated", 11f, Sit),
        new(DancePeople.DanceStateName, 1.1f, Dance),
        new(DancePeople.HandUpStateName, 3.2f, Wave) { IsGesture = true },
        new("VehicleHit", 1.1f, Jolt) { IsGesture = true },
    ];

    public AnimationState[] OfDriver() =>
    [
        new(DriverMan.IdleState, 6f, (pose, phase) => Drive(pose, Sin(phase) * 0.15f)),
        new(DriverMan.LeftState, 1f, (pose, _) => Drive(pose, Left)),
        new(DriverMan.RightState, 1f, (pose, _) => Drive(pose, Right)),
    ];

    private static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>A glance to one side and then the other, with a rest between.</summary>
    private static float Glance(float phase) => Math.Clamp(2f * MathF.Pow(Sin(phase), 3f), -1f, 1f);

    private void Stand(Pose pose, float phase)
    {
        var figure = new Poser(pose, body);
        float breath = Sin(2f * phase);
        figure.Turn(Bone.Chest, breath, 5f * Glance(phase), 1.5f * Sin(phase));
        figure.Turn(Bone.Head, -2f - breath, 24f * Glance(phase));
        figure.Arm(Left, -2f, 6f + breath, 12f);
        figure.Arm(Right, 2f * breath, 6f + breath, 16f);
    }

    private void Walk(Pose pose, float phase, float climb)
    {
        var figure = new Poser(pose, body);
        // Step poses a leg and an arm besides giving the leg's rise, so both must run before Plant
        // takes the smaller rise. Half a turn apart, one foot bears while the other lifts.
        figure.Plant(Step(Left, phase), Step(Right, phase + 0.5f));
        figure.Turn(Bone.Chest, 4f + 10f * climb, -6f * Sin(phase), 1.5f * Sin(phase + 0.25f));
        figure.Turn(Bone.Head, -3f, 5f * Sin(phase));

        float Step(int side, float turns)
        {
            // The foot is lifted from 0.7 of one turn to 0.2 of the next, while the leg comes
            // forward from its rearmost point at 0.75.
            float swing = Sin(turns), lifted = MathF.Max(Sin(turns + 0.3f), 0f);
            figure.Arm(side, -24f * swing, 7f, 22f - 12f * swing);
            return figure.Leg(side, StrideAngle * swing + (12f + 32f * climb) * lifted + 2f, (55f + 30f * climb) * lifted + 4f,
                toe: 14f * lifted);
        }
    }

    private void Sit(Pose pose, float phase)
    {
        Poser figure = Seated(pose);
        figure.Turn(Bone.Chest, -3f + Sin(3f * phase));
        figure.Turn(Bone.Head, 2f, 42f * Glance(phase));
        figure.Arm(Left, 14f, 0f, 56f, elbowOut: -16f);
        figure.Arm(Right, 14f, 0f, 56f, elbowOut: -16f);
    }

    private void Drive(Pose pose, float lean)
    {
        Poser figure = Seated(pose);
        figure.Turn(Bone.Chest, 8f, 7f * lean, -5f * lean);
        figure.Turn(Bone.Head, -6f, 20f * lean);
        figure.Arm(Left, 40f, 5f, 50f);
        figure.Arm(Right, 40f, 5f, 50f);
    }

    /// <summary>A child perches further forward, to get its knees over the edge, and its feet do not reach the floor.</summary>
    private Poser Seated(Pose pose)
    {
        var figure = new Poser(pose, body);
        float hip = Cabin.SeatHeight + 0.07f * body.Bulk;
        // Finds the thigh angle that leaves the knee at its standing height, and so the foot on
        // the floor: a hip level with the knee gives 90 degrees. The clamp keeps the ratio within
        // what Acos accepts, and 84 is the least angle used.
        float swing = MathF.Max(MathF.Acos(Math.Clamp((hip - body.Knee) / body.Thigh, -1f, 1f)) * Scalar.RadToDeg, 84f);
        // The seat, not the feet, sets the height here, so what Leg returns is dropped. A thigh of
        // 0.25 m shifts the hips 0.09 m forwards; one of 0.34 m or more, not at all.
        figure.Lower(body.Hip - hip, forwards: MathF.Max(CushionReach - body.Thigh, 0f));
        figure.Leg(Left, swing, swing - 4f);
        figure.Leg(Right, swing, swing - 10f);
        return figure;
    }

    private void Dance(Pose pose, float phase)
    {
        var figure = new Poser(pose, body);
        float sway = Sin(phase), dip = 14f + 12f * Sin(2f * phase);
        // Bending the knee by twice the dip keeps the foot roughly under the hip; the sway then
        // raises one thigh at a time by up to 14 degrees.
        figure.Plant(figure.Leg(Left, dip + 14f * MathF.Max(sway, 0f), 2f * dip),
            figure.Leg(Right, dip - 14f * MathF.Min(sway, 0f), 2f * dip));
        figure.Turn(Bone.Chest, 0f, 14f * sway, 8f * sway);
        figure.Turn(Bone.Head, dip * 0.4f - 8f, 0f, -8f * sway);
        figure.Arm(Left, 10f, 100f + 30f * sway, 10f, elbowOut: 55f);
        figure.Arm(Right, 10f, 100f - 30f * sway, 10f, elbowOut: 55f);
    }

    private void Wave(Pose pose, float phase)
    {
        // The weight eases in over the first 12% and out over the last, so the arm and head leave
        // and rejoin the pose they were given without a jump.
        var figure = new Poser(pose, body, Scalar.SmoothStep(0f, 1f, MathF.Min(phase, 1f - phase) / 0.12f));
        figure.Arm(Right, 10f, 128f, 8f, elbowOut: 30f + 26f * Sin(6f * phase));
        figure.Turn(Bone.Head, -4f, 0f, 6f);
    }

    private void Jolt(Pose pose, float phase)
    {
        // Strikes fast and fades slowly: full weight from 0.12 to 0.4 of the phase, then easing
        // out to the end.
        var figure = new Poser(pose, body, Scalar.SmoothStep(0f, 1f, MathF.Min(phase / 0.12f, (1f - phase) / 0.6f)));
        figure.Turn(Bone.Chest, 24f);
        figure.Turn(Bone.Head, 12f * Sin(2f * phase));
        figure.Arm(Left, 95f, 18f, 50f);
        figure.Arm(Right, 95f, 18f, 50f);
    }
}
