namespace Pobo.Engine.Tests;

/// <summary>Stands in for a scene's hub.</summary>
public sealed class ScenePointerLog : UiPointerLog, IScenePointerHandler;
