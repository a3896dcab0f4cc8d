using System.Runtime.InteropServices;

namespace Kestrom.Engine.Graphics;

/// <summary>One frame of the world, culled and sorted into batches. Its lists are reused, so a steady scene allocates nothing.</summary>
public sealed class WorldFrame
{
    // Sizes on screen are judged as if the window were this high, so that a scene keeps its look at any resolution.
    private const float ReferenceHeight = 720;
    private const float VisibleAbovePixels = 1.5f;
    private const int FinestShadowLevel = 4;
    private const float FrontShare = .75f;
    private const float Opaque = .995f;

    private static readonly Shape[] Shapes = Enum.GetValues<Shape>();

    // The finest levels hold the largest pieces. Drawn first, they let the depth test spare most pixels of the rest.
    private readonly Batch[] batches =
        [.. Enumerable.Range(0, Detail.Levels).Reverse().SelectMany(level => Shapes.Select(shape => new Batch(shape, level)))];

    private readonly List<Sprite> sprites = [];
    private readonly List<float> spriteOrder = [];
    private readonly List<Overlay> overlays = [];
    private View view;
    private float zoom = 1;

    /// <summary>What is left out or simplified when it is small.</summary>
    public DetailLimits Limits { get; set; } = DetailLimits.Fine;

    /// <summary>The view that the frame is for.</summary>
    public ref readonly View View => ref view;

    /// <summary>A batch for each shape and level of detail; most are empty.</summary>
    public ReadOnlySpan<Batch> Batches => batches;

    /// <summary>The labels and bars.</summary>
    public ReadOnlySpan<Overlay> Overlays => CollectionsMarshal.AsSpan(overlays);

    /// <summary>Empties the list for a new frame in a window whose 16:9 middle has the given height.</summary>
    public void Begin(in View frameView, float windowHeight)
    {
        view = frameView;
        zoom = windowHeight / ReferenceHeight;
        foreach (Batch batch in batches)
        {
            batch.Clear();
        }
        sprites.Clear();
        spriteOrder.Clear();
        overlays.Clear();
    }

    /// <summary>The sprites in the order to draw them: those on the ground, then the rest from far to near.</summary>
    public ReadOnlySpan<Sprite> SortSprites()
    {
        CollectionsMarshal.AsSpan(spriteOrder).Sort(CollectionsMarshal.AsSpan(sprites));
        return CollectionsMarshal.AsSpan(sprites);
    }

    /// <summary>Adds the visuals on an object and on its active descendants, whether or not it is in a scene.</summary>
    public void AddTree(SceneObject root)
    {
        for (int i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Visual { Enabled: true } visual)
            {
                visual.Draw(this);
            }
        }
        for (int i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Active)
            {
                AddTree(root.Children[i]);
            }
        }
    }

    /// <summary>Adds a prop, unless neither it nor its shadow can be seen.</summary>
    public void AddProp(Prop prop, in Matrix4x4 transform, in Coat coat)
    {
        float scale = MathF.Max(transform.X.Length(), MathF.Max(transform.Y.Length(), transform.Z.Length()));
        Vector3 centre = Vector3.Transform(prop.Centre, transform);
        float radius = prop.Radius * scale;
        if (coat.Opacity <= 0 || !view.Sees(centre, radius * 1.5f))
        {
            return;
        }

        bool seen = view.Sees(centre, radius);
        float pixelsPerUnit = view.PixelsPerUnit(centre) * scale;
        float apparent = pixelsPerUnit / zoom;
        float outline = Math.Clamp(.95f + apparent * .017f, 0, 2.8f) * zoom;
        ReadOnlySpan<Piece> pieces = prop.PieceSpan;
        for (int i = 0; i < pieces.Length; i++)
        {
            ref readonly Piece piece = ref pieces[i];
            var (length, girth) = prop.Extents[i];
            if (length * pixelsPerUnit < VisibleAbovePixels || (piece.Fine && apparent < Limits.FinePixelsPerUnit))
            {
                continue;
            }

            Instance instance = new(piece.Transform * transform, coat.ColorOf(piece), new((float)piece.Finish, outline, 0, 0));
            bool opaque = instance.Color.W >= Opaque;
            bool solid = opaque && piece.Finish < Finish.Decal;
            if (seen)
            {
                Batch batch = BatchOf(piece.Shape, Detail.LevelFor(piece.Shape, girth * pixelsPerUnit, Limits.Tolerance));
                bool outlined = solid && coat.Outline && length * apparent > Limits.OutlinedPixels;
                (outlined ? batch.Outlined : opaque ? batch.Plain : batch.Translucent).Add(instance);
            }
            if (solid && (length + girth) / 2 * apparent > Limits.ShadowPixels)
            {
                BatchOf(piece.Shape, ShadowLevel(piece.Shape, girth * apparent)).Shadows.Add(instance);
            }
        }
    }

    /// <summary>Adds a sprite of a size in world units, turned in its own plane by an angle in degrees.</summary>
    public void AddSprite(in Sprite sprite, Vector3 position, Vector2 size, Facing facing, float angle = 0)
    {
        float longest = MathF.Max(MathF.Abs(size.X), MathF.Abs(size.Y));
        if (sprite.Picture.IsEmpty || sprite.Color.A <= 0 || longest <= 0 || !view.Sees(position, longest))
        {
            return;
        }

        float pixels = MathF.Abs(size.X) * view.PixelsPerUnit(position);
        var (right, up) = facing switch
        {
            Facing.Ground => (Vector3.UnitX, Vector3.UnitZ),
            Facing.Upright => (view.Right, Vector3.UnitY),
            _ => (view.Right, view.Up),
        };
        if (facing == Facing.Upright)
        {
            position += up * size.Y / 2;
        }
        else if (facing == Facing.Front && !view.IsOrthographic)
        {
            // Sliding it towards the eye while shrinking it leaves it where it was on screen.
            position = Vector3.Lerp(view.Eye, position, FrontShare);
            size *= FrontShare;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        Matrix4x4 transform = Matrix4x4.Create(
            new Vector4((right * cos + up * sin) * size.X, 0), new((up * cos - right * sin) * size.Y, 0), Vector4.Zero, new(position, 1));

        // The count breaks ties, so that the layers of one effect stay in the order they were added.
        float tieBreak = sprites.Count * 1e-4f;
        spriteOrder.Add(facing == Facing.Ground ? tieBreak - 500 : tieBreak - view.DepthOf(position));
        sprites.Add(sprite with { Transform = transform, PixelWidth = pixels });
    }

    /// <summary>Adds a label or a bar.</summary>
    public void AddOverlay(in Overlay overlay)
    {
        if (overlay.Color.A > 0 && overlay.Size.Y > 0 && view.Sees(overlay.Position, overlay.Size.X))
        {
            overlays.Add(overlay);
        }
    }

    private int ShadowLevel(Shape shape, float pixels) =>
        shape is Shape.Box or Shape.Block ? 0 : Math.Min(FinestShadowLevel, Detail.LevelFor(shape, pixels, Limits.ShadowTolerance));

    private Batch BatchOf(Shape shape, int level) => batches[(Detail.Levels - 1 - level) * Shapes.Length + (int)shape];
}
