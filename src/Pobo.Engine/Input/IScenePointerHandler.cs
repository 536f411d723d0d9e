namespace Pobo.Engine;

/// <summary>Takes the pointers that no UI takes, anywhere on the screen. The first one in the active scene does.</summary>
public interface IScenePointerHandler : IPointerHandler;
