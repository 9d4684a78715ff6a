/*
 * Gathers the view, the sun, the air, the lamps and the clearing of one picture as a run of
 * four-float vectors and uploads them to binding point 0, where shaders read them. Send calls the
 * Add methods in turn, and each appends to the shared list, so the order of calls and of lines is
 * itself the layout that "picture.glsl" must match.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>Fills the uniform block of "picture.glsl", in the order of its fields.</summary>
internal sealed unsafe class PictureBlock(int shadowMapSize)
{
    /// <summary>In tiles of the cloud picture. It repeats after two, since the clouds go half as fast one way as the other.</summary>
    private const double CloudDriftPerSecond = 0.0012;

    private readonly uint buffer = Rlgl.LoadVertexBuffer(null, 0, true);
    private readonly List<Vector4> fields = [];

    public void Send(DrawList list)
    {
        fields.Clear();
        AddViews(list.View, list.Lighting.ShadowView);
        fields.Add(new Vector4(-list.Lighting.SunDirection, list.Lighting.ShadowStrength));
        fields.Add(list.Lighting.SunColor.ToVector());
        AddAtmosphere(list.Atmosphere);
        // Wrapped in double precision before the cast, so the drift stays fine-grained however
        // long the clock has run. At 0.0012 a second it starts over after about 1667 seconds.
        float drift = (float)(Clock.PreciseTime * CloudDriftPerSecond % 2.0);
        fields.Add(new Vector4(drift, Lighting.ShadowReach * 2f / shadowMapSize, 1f / shadowMapSize, 0f));
        // Every slot is filled even when fewer lamps shine, which keeps the clearing at a fixed
        // offset. The range of 1 keeps AddLamp from dividing by zero.
        for (int i = 0; i < Lighting.MostLamps; i++)
            AddLamp(i < list.Lighting.Lamps.Count ? list.Lighting.Lamps[i] : new Lamp { Range = 1f });
        AddClearing(list.Clearing);

        Gl.BindBufferBase(Gl.UniformBuffer, 0, buffer);
        fixed (Vector4* first = CollectionsMarshal.AsSpan(fields))
            Gl.BufferData(Gl.UniformBuffer, fields.Count * sizeof(Vector4), first, Gl.StreamDraw);
    }

    private void AddViews(in View view, in View sun)
    {
        fields.AddRange(MemoryMarshal.Cast<Matrix4x4, Vector4>([view.WorldToClip, sun.WorldToClip]));
        fields.Add(view.Position.AsVector4());
        fields.Add((view.Right * view.Slope.X).AsVector4());
        fields.Add((view.Up * view.Slope.Y).AsVector4());
        fields.Add(view.Forward.AsVector4());
    }

    private void AddAtmosphere(Atmosphere air)
    {
        Sky sky = air.Sky;
        // Distance times the first number plus the second runs from 0 at FogStart to 1 at FogEnd:
        // with 20 and 120 they are 0.01 and -0.2, so 70 gives 0.5. Without fog both are 0.
        float fogPerMetre = air.Fog ? 1f / MathF.Max(air.FogEnd - air.FogStart, 0.01f) : 0f;
        fields.Add(air.Ambient.ToVector());
        fields.Add((air.Fog ? air.FogColor : sky.Shade(sky.Horizon)).ToVector());
        fields.Add(new Vector4(fogPerMetre, -air.FogStart * fogPerMetre, 0f, 0f));
        fields.Add(sky.Shade(sky.Zenith).WithAlpha(sky.Stars).ToVector());
        fields.Add(sky.Shade(sky.Horizon).ToVector());
        fields.Add(sky.Shade(sky.Clouds).WithAlpha(sky.CloudCover).ToVector());
    }

    private void AddClearing(in Clearing clearing)
    {
        fields.Add(new Vector4(clearing.Focus, clearing.Radius));
        fields.Add(new Vector4(clearing.IsOn ? clearing.Strength * (1f - Clearing.Ghost) : 0f, Clearing.Rim, Clearing.Depth, 0f));
    }

    private void AddLamp(Lamp lamp)
    {
        fields.Add(new Vector4(lamp.Position, 1f / (lamp.Range * lamp.Range)));
        fields.Add(new Vector4(lamp.Direction, lamp.ConeCosine));
        fields.Add(lamp.Color.ToVector());
    }
}
