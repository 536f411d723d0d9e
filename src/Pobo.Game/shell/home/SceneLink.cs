namespace Core;

/// <summary>A button's way to a scene that is no island's, such as the credits, through the scene flow.</summary>
public sealed class SceneLink : Component
{
    public string sceneName = "";

    public void Open() => GameManager_2.LoadScene(sceneName, null);
}
