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

        Look(2f);
        eye.EulerAngles = new Vector3(0f, 180f, 0f);
        Look(3f);
        eye.EulerAngles = Vector3.Zero;
        Assert.Equal(0, Look(1f));
        Assert.NotEmpty(list.Blended.ToArray());
    }
}
