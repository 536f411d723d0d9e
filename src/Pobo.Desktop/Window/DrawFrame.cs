using SkiaSharp;

namespace Pobo.Desktop;

/// <summary>Draws a whole frame onto a canvas of that many pixels.</summary>
internal delegate void DrawFrame(SKCanvas canvas, int width, int height);
