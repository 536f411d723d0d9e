/*
 * Wraps one scene name as an entry in an island's list.
 */
namespace Core;

public sealed class SceneNameEntry
{
    public string sceneName = "";

    public override string ToString() => $"sceneName {sceneName}";
}
