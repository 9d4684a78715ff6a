namespace Kerbside.Engine.Graphics;

public sealed partial class ParticleSystem
{
    /// <summary>After a longer gap between drawings the emitter's path is unknown, and it is taken to have stood still.</summary>
    private const float LongestTrackedGap = 0.25f;

    private const float FadeInShare = 0.08f;

    private readonly List<Particle> particles = [];
    private Random? random;
    private float emittedUntil;
    private Vector3 lastOrigin;

    protected internal override void AddTo(DrawList list)
    {
        // Those that died while it was out of sight go before it catches up, or an effect that comes back into view after longer
        // than a particle lives would hold two lifetimes of them at once, and grow its list.
        float now = Clock.Time;
        KeepLiving(now, null);
        EmitDue(now);

        int first = list.Quads.Count;
        KeepLiving(now, list);
        list.AddQuads(first, Material, Material.Texture);
    }

    /// <summary>Drops the particles that have died, in place, and draws the others into the list if there is one.</summary>
    private void KeepLiving(float now, DrawList? list)
    {
        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            Particle particle = particles[i];
            if (now - particle.Born >= particle.Life)
                continue;
            particles[kept++] = particle;
            if (list is not null)
                Draw(particle, now - particle.Born, list);
        }

        particles.RemoveRange(kept, particles.Count - kept);
    }

    private void EmitDue(float now)
    {
        Vector3 origin = Transform.Position;
        for (; pendingBurst.Count > 0; pendingBurst.Count--)
            Spawn(pendingBurst.Time, origin);

        if (now - emittedUntil > LongestTrackedGap)
            lastOrigin = origin;
        float from = MathF.Max(emittedUntil, now - Style.Lifetime), until = MathF.Min(now, MathF.Min(stopTime, startTime + Style.Duration));
        if (EmissionEnabled && until > from)
        {
            for (long n = (long)((from - startTime) * Style.Rate) + 1; n <= (long)((until - startTime) * Style.Rate); n++)
            {
                float born = startTime + n / Style.Rate;
                Spawn(born, lastOrigin.LerpTo(origin, Scalar.InverseLerp(emittedUntil, now, born)));
            }
        }

        (emittedUntil, lastOrigin) = (now, origin);
    }

    private void Spawn(float born, Vector3 origin)
    {
        float along = float.Lerp(1f, MathF.Cos(Style.Spread * Scalar.DegToRad), Chance()), turn = Chance() * MathF.Tau;
        float aside = MathF.Sqrt(MathF.Max(1f - along * along, 0f));
        Vector3 velocity = new Vector3(MathF.Cos(turn) * aside, MathF.Sin(turn) * aside, along) * Varied(Style.Speed);
        Vector3 offset = (new Vector3(Chance(), Chance(), Chance()) - new Vector3(0.5f)) * Style.Volume;
        if (!Style.Attached)
            (offset, velocity) = (origin + Transform.Rotation * offset, Transform.Rotation * velocity);

        MakeRoom(pendingBurst.Count);
        particles.Add(new Particle(born, Varied(Style.Lifetime), offset, velocity, Varied(1f), turn));
    }

    /// <summary>
    /// Room at once for as many as fly at a time, rather than a list grown four times over by the exhaust of each new car. An effect
    /// makes it as its style is given, which a copy's is as it is made, so that one kept for later, such as a pickup's confetti, does not
    /// pay for it at its first burst.
    /// </summary>
    private void MakeRoom(int burst)
    {
        if (particles.Capacity == 0)
            particles.Capacity = Math.Max(burst, (int)MathF.Ceiling(Style.Rate * MathF.Min(Style.Lifetime, Style.Duration)));
    }

    private void Draw(in Particle particle, float age, DrawList list)
    {
        (Vector3 start, Vector3 launch) = Style.Attached
            ? (Transform.Position + Transform.Rotation * particle.Start, Transform.Rotation * particle.Velocity)
            : (particle.Start, particle.Velocity);
        float speedLeft = MathF.Exp(-Style.Drag * age), coasted = Style.Drag > 0f ? (1f - speedLeft) / Style.Drag : age;
        Vector3 position = start + launch * coasted + Style.Acceleration * (age * age * 0.5f);
        if (Style.Flutter > 0f)
        {
            var sway = new Vector3(MathF.Sin(age * 1.7f + particle.Phase), 0f, MathF.Cos(age * 1.3f + particle.Phase * 2f));
            position += sway * Style.Flutter;
        }

        float progress = age / particle.Life, radius = float.Lerp(Style.StartSize, Style.EndSize, progress) * particle.Scale * 0.5f;
        Vector3 right = list.View.Right * radius, up = list.View.Up * radius;
        Color color = Color.Lerp(Style.StartColor, Style.EndColor, progress);
        if (Style.Streak > 0f)
        {
            Vector3 velocity = launch * speedLeft + Style.Acceleration * age;
            up = velocity * (Style.Streak * 0.5f) + velocity.Normalized() * radius;
            right = Vector3.Cross(up, position - list.View.Position).Normalized() * radius;
        }
        else
        {
            color = color.WithAlpha(color.A * Scalar.Clamp01(progress / FadeInShare));
        }

        // Rain falls all round the eye, and three quarters of it is out of sight: the device would transform and clip each of those
        // quads only to throw it away.
        Vector3 reach = Vector3.Abs(right) + Vector3.Abs(up);
        if (!list.View.Sees(new Bounds(position - reach, position + reach)))
            return;

        if (Style.ClearOfEye > 0f)
        {
            float clear = Scalar.InverseLerp(Style.ClearOfEye * 0.5f, Style.ClearOfEye, DistanceFromEye(position, up, list.View.Position));
            if (clear <= 0f)
                return;
            color = color.WithAlpha(color.A * clear);
        }

        list.Quads.Add(position, right, up, color.Pack());
    }

    /// <summary>From the eye to the nearest point of the particle's middle line, which a streak stretches along its path.</summary>
    private static float DistanceFromEye(Vector3 middle, Vector3 up, Vector3 eye)
    {
        float along = Vector3.Dot(eye - middle, up) / MathF.Max(up.LengthSquared(), 1e-12f);
        return Vector3.Distance(eye, middle + up * Math.Clamp(along, -1f, 1f));
    }

    private float Chance() => (random ??= new Random((int)(Transform.Position.Length() * 1000f))).NextSingle();

    private float Varied(float value) => value * (1f - Style.Variation * Chance());

    private readonly record struct Particle(float Born, float Life, Vector3 Start, Vector3 Velocity, float Scale, float Phase);
}
