/*
 * Sends a UI list's vertices and indices once, then draws it batch by batch with one program,
 * binding each batch's texture; the two public methods differ only in matrix, layers and depth
 * test.
 */
namespace Kerbside.Desktop.Rendering;

/// <summary>Draws the UI's triangles, in the world or over the screen.</summary>
internal sealed class UiPass(Device device)
{
    private readonly ShaderFamily shaders = new("ui");
    private readonly VertexStream<UiVertex> vertices = new();

    public void DrawInWorld(UiDrawList ui, DrawList list) => Draw(ui, list.View.WorldToClip, list.LayerMask);

    public void DrawOnScreen(UiDrawList ui, Vector2 size)
    {
        Rlgl.DisableDepthTest();
        // Maps 0 to -1 and the full size to 1, so at a width of 800, 400 lands on 0. The mask ~0
        // lets through every layer.
        Draw(ui, Matrix4x4.CreateScale(2f / size.X, 2f / size.Y, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f), ~0);
    }

    private void Draw(UiDrawList ui, in Matrix4x4 toClip, int layers)
    {
        if (ui.Batches.IsEmpty)
            return;

        shaders.Use().Set(Uniform.ToClip, toClip);
        Device.SetBlending(true);
        Device.SetDoubleSided(true);
        vertices.Send(ui.Vertices);
        vertices.SendIndices(ui.Indices);
        foreach (UiBatch batch in ui.Batches)
        {
            if ((layers >> batch.Layer & 1) == 0)
                continue;

            device.Bind(batch.Texture);
            vertices.DrawIndexed(batch.First, batch.Count);
            device.DrawCalls++;
            device.Triangles += batch.Count / 3;
        }
    }
}
