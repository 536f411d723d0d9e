namespace Pobo.Desktop;

/// <summary>A way to get frames into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>What does the drawing.</summary>
    string Name { get; }

    void Show(DrawFrame draw);
}
