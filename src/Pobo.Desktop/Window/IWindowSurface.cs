namespace Pobo.Desktop;

/// <summary>A way to get frames into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>What does the drawing.</summary>
    string Name { get; }

    /// <summary>The bytes of textures that the drawing keeps, in use or not.</summary>
    long TextureBytes => 0;

    void Show(DrawFrame draw);
}
