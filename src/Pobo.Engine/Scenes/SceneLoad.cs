namespace Pobo.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : Operation
{
    /// <summary>Once done: the scene, or none when it could not be loaded.</summary>
    public Scene? Scene { get; internal set; }
}
