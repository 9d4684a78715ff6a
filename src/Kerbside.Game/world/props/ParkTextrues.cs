/*
 * Started tints the renderer's material, and Frame then advances its texture offset by speed units
 * a second.
 */
namespace Kerbside.Game.World.Props;

/// <summary>Tints a parking marking and scrolls its texture sideways.</summary>
public sealed class ParkTextrues : Behaviour
{
    public Vector2 vec;
    public float speed = 1f;
    public Color color = Color.White;

    private Material? material;

    protected override void Started() => (material = Require<Renderer>().OwnMaterial()).Color = color;

    protected override void Frame()
    {
        vec.X += speed * Clock.Delta;
        material?.TextureOffset = vec;
        // Tested after the write, so an offset past 1 shows for one frame.
        if (vec.X > 1f)
            vec.X = 0f;
    }
}
