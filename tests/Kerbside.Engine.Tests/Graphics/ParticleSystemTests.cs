/*
 * Steps a hosted scene and fills a DrawList from the main camera, then reads back what the
 * particle systems put into it. One test counts the bytes that filling allocates as smoke leaves
 * sight and returns; the other measures every quad of rain against the view and its distance from
 * the eye. Both need host.Step before Fill, since the steps move time on.
 */
namespace Kerbside.Engine.Tests.Graphics;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Smoke is drawn for a while, then out of sight for longer than its particles live, then again: the particles that died
    /// unseen make way for those it catches up with, and drawing it again allocates nothing.
    /// </summary>
    [Fact]
    public void An_effect_that_comes_back_into_sight_after_its_particles_died_unseen_makes_no_more_room_for_them()
    {
        Transform eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera()).Transform;
        new SceneObject("Smoke").Add(new ParticleSystem { Style = new ParticleStyle { Rate = 30f, Lifetime = 1f } })
            .Transform.Position = new Vector3(0f, 1f, 10f);
        var list = new DrawList(room: 64);
        // Counts the bytes of Fill alone; what the host allocates while it steps is left out.
        long Look(float seconds)
        {
            long bytes = 0;
            for (int frame = 0; frame < (int)(seconds / Clock.StepSeconds); frame++)
            {
                host.Step();
                long before = GC.GetAllocatedBytesForCurrentThread();
                list.Fill(Camera.Main!, 16f / 9f);
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return bytes;
        }

        // The first look may allocate while the stores grow to about 30 living particles (30 a
        // second for one second), so its count is dropped.
        Look(2f);
        eye.EulerAngles = new Vector3(0f, 180f, 0f);
        Look(3f);
        eye.EulerAngles = Vector3.Zero;
        Assert.Equal(0, Look(1f));
        // Without this, a list that drew nothing would pass the zero above.
        Assert.NotEmpty(list.Blended.ToArray());
    }

    [Fact]
    public void Rain_is_drawn_only_in_sight_and_fades_out_before_it_reaches_the_eye()
    {
        new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera());
        const float Clear = 2f;
        var style = new ParticleStyle
        {
            Rate = 4000f,
            Lifetime = 0.5f,
            Speed = 24f,
            Volume = new Vector3(6f, 6f, 1f),
            Streak = 0.05f,
            StartColor = Color.White,
            EndColor = Color.White,
            ClearOfEye = Clear,
        };
        Transform rain = new SceneObject("Rain").Add(new ParticleSystem { Style = style }).Transform;
        (rain.Position, rain.EulerAngles) = (new Vector3(0f, 6f, 0f), new Vector3(90f, 0f, 0f));
        var list = new DrawList(room: 4096);
        host.Step(30);
        list.Fill(Camera.Main!, 16f / 9f);

        ReadOnlySpan<QuadVertex> corners = list.Quads.Vertices;
        // At most 4000 × 0.5 = 2000 drops live at once, so an upper limit of 1500 shows that some
        // were left out as unseen.
        Assert.InRange(corners.Length / 4, 100, 1500);
        (bool faint, bool full) = (false, false);
        for (int i = 0; i < corners.Length; i += 4)
        {
            Vector3 middle = (corners[i].Position + corners[i + 2].Position) * 0.5f;
            Vector3 up = (corners[i + 1].Position + corners[i + 2].Position) * 0.5f - middle;
            // Finds the point of the streak nearest the eye, which is at the origin. With the
            // middle at (0, 3, 0) and up at (0, 0.6, 0), along is −1.8 / 0.36 = −5, clamped to −1,
            // which gives the lower end, 2.4 m away.
            float along = Math.Clamp(Vector3.Dot(-middle, up) / up.LengthSquared(), -1f, 1f), near = (middle + up * along).Length();
            float alpha = Color.Unpack(corners[i].Color).A;
            Assert.True(list.View.Sees(Bounds.Of(corners.Slice(i, 4).ToArray().Select(corner => corner.Position).ToArray())), "out of sight");
            // Drops nearer than half of ClearOfEye are not drawn at all; 5 cm are allowed for
            // rounding.
            Assert.True(near > Clear * 0.5f - 0.05f, $"a drop {near} m from the eye");
            (faint, full) = (faint || alpha < 0.5f, full || (near > Clear && alpha > 0.99f));
        }

        // Both kinds must turn up, or the fade would not have been put to the test.
        Assert.True(faint && full);
    }
}
