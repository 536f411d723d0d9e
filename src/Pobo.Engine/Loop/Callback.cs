namespace Pobo.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Callback
{
    Update,
    Animate,
    AfterUpdate,
    Create,
    Enable,
    FirstUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
