namespace Core;

/// <summary>The history: each scene that back returns to, with the record that opened it.</summary>
public sealed class SceneStack
{
    private readonly Stack<(string SceneName, JSONNode? Config)> entries = new();

    public int Count => entries.Count;

    public void Push(string sceneName, JSONNode? config) => entries.Push((sceneName, config));

    public (string SceneName, JSONNode? Config) Pop() => entries.Pop();

    public (string SceneName, JSONNode? Config) Peek() => entries.Peek();
}
