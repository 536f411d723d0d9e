using System.Collections.Concurrent;
using SkiaSharp;

namespace Pobo.Engine;

/// <summary>
/// Where frames are drawn with the graphics card: each raster of vector art drawn there is kept as its texture alone,
/// without its pixels in memory, and the textures of rasters given back are freed after a load instead of waiting
/// to be used again. Only the game's thread, while it draws, touches the textures.
/// </summary>
internal sealed class Textures : IDisposable
{
    /// <summary>Frames after a load in which the textures that no raster holds any more are freed.</summary>
    private const int FramesToFree = 3;

    [ThreadStatic]
    private static Textures? drawing;

    private readonly List<Raster> drawn = [];
    private readonly ConcurrentQueue<IDisposable> dropped = new();
    private readonly ConcurrentQueue<AtlasSlot> given = new();
    private int framesToFree;
    private nint atlasContext;

    /// <summary>Those of the game whose frame this thread is drawing with the graphics card; none at other times.</summary>
    public static Textures? Drawing => drawing;

    /// <summary>The graphics card's context of the last frame drawn with it.</summary>
    public GRContext? Context { get; private set; }

    /// <summary>Where small pictures are kept together, if the context lends pages for it.</summary>
    public Atlas? Atlas { get; private set; }

    /// <summary>The raster is drawn in this frame; after it, it may lose its pixels.</summary>
    public void Note(Raster raster) => drawn.Add(raster);

    /// <summary>Disposes of them on the game's thread at the next frame. Any thread may call this.</summary>
    public void Drop(IDisposable texture) => dropped.Enqueue(texture);

    /// <summary>Frees the place in the atlas on the game's thread at the next frame. Any thread may call this.</summary>
    public void Give(AtlasSlot slot) => given.Enqueue(slot);

    /// <summary>Rasters were given back: their textures go soon.</summary>
    public void FreeUnheld() => framesToFree = FramesToFree;

    /// <summary>A frame begins on the canvas: only a canvas of the graphics card makes textures of the rasters.</summary>
    public void BeginFrame(SKCanvas canvas)
    {
        // A canvas that records, as the bench's does, draws the textures of the last frame.
        if (canvas.Context is not GRContext context)
            return;
        Context = context;
        FollowAtlas(context);
        // What the last frame drew has been uploaded since: from now on the texture alone is drawn.
        foreach (var raster in drawn)
            raster.KeepAsTexture(Context, this);
        drawn.Clear();
        while (dropped.TryDequeue(out var texture))
            texture.Dispose();
        while (given.TryDequeue(out var slot))
            if (slot.Page.Atlas == Atlas)
                Atlas?.Free(slot);
        if (framesToFree > 0)
        {
            framesToFree--;
            Context.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
        drawing = this;
    }

    public void EndFrame() => drawing = null;

    /// <summary>The game is over: the pages it was lent go back to the window.</summary>
    public void Dispose()
    {
        Atlas?.Dispose();
        Atlas = null;
    }

    /// <summary>A window drawing with another context has pages of its own, or none.</summary>
    private void FollowAtlas(GRContext context)
    {
        if (context.Handle == atlasContext)
            return;
        atlasContext = context.Handle;
        Atlas?.Dispose();
        Atlas = TexturePages.For(context) is { } pages ? new Atlas(pages) : null;
    }
}
