using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pobo.Engine;

/// <summary>
/// Draws textured triangles. It calls Skia's C functions itself, because the wrapper makes a new object for every set of
/// vertices, and a cape has new ones in every frame.
/// </summary>
internal static class Triangles
{
    private const string Skia = "libSkiaSharp";

    /// <summary>The texture's points are in the pixels of the shader's image.</summary>
    public static void Draw(
        Painter painter,
        Vector2[] points,
        Vector2[] texture,
        ushort[] corners,
        SKShader shader,
        Color tint
    )
    {
        var paint = painter.Tint(tint);
        paint.Shader = shader;
        var vertices = MakeVertices(
            SKVertexMode.Triangles,
            points.Length,
            in points[0],
            in texture[0],
            0,
            corners.Length,
            in corners[0]
        );
        DrawVertices(painter.Canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        FreeVertices(vertices);
        paint.Shader = null;
    }

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeVertices(
        SKVertexMode mode,
        int count,
        in Vector2 points,
        in Vector2 texture,
        nint colors,
        int cornerCount,
        in ushort corners
    );

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void FreeVertices(nint vertices);
}
