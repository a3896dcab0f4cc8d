namespace Kestrom.Desktop.Rendering;

/// <summary>Draws a frame's sprites among its shapes, from the same rasters that the canvases use.</summary>
internal sealed class SpriteRenderer(InstanceBuffer instances, Painter painter) : IDisposable
{
    private const float SmallestRaster = 32;
    private const float LargestRaster = 512;

    private readonly ShaderProgram program = new("instance.vert", ["sprite.frag"], "SPRITE");
    private readonly GpuMesh quad = GpuMesh.Quad();
    private readonly List<(uint Texture, InstanceRun Run)> runs = [];

    public void Prepare(WorldFrame frame, float pixelScale)
    {
        runs.Clear();
        foreach (ref readonly Sprite sprite in frame.SortSprites())
        {
            // One raster for each doubling of the size, since most sprites grow and shrink all the time.
            float width = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(sprite.PixelWidth * pixelScale, SmallestRaster, LargestRaster));
            if (painter.Find(sprite.Picture, width / sprite.Tile.Z) is not { } region) continue;

            Vector2 topLeft = region.At(new(sprite.Tile.X, 1 - sprite.Tile.Y));
            Vector2 extent = (region.TopRight - region.BottomLeft) * new Vector2(sprite.Tile.Z, -sprite.Tile.W);

            // With premultiplied colours, less alpha at the same colour adds light.
            Vector4 color = sprite.Color.ToVector();
            color = color with { W = 1 - sprite.Glow } * color.W;
            InstanceRun run = instances.Add(new Instance(sprite.Transform, color, new(topLeft, extent.X, extent.Y)));
            if (runs.Count > 0 && runs[^1].Texture == region.Texture)
            {
                runs[^1] = (region.Texture, runs[^1].Run with { Count = runs[^1].Run.Count + 1 });
            }
            else
            {
                runs.Add((region.Texture, run));
            }
        }
    }

    public void Draw(in View view)
    {
        program.Set("viewProjection", view.ViewProjection);
        foreach (var (texture, run) in runs)
        {
            program.SetTexture("image", 0, texture);
            program.Use();
            quad.Draw(instances, run);
        }
    }

    public void Dispose()
    {
        program.Dispose();
        quad.Dispose();
    }
}
