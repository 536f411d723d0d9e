namespace Core.Enitites;

/// <summary>Goes on to the next game scene of the catalogue.</summary>
public sealed class IONextScene : SelectionItem
{
    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        Answer("tap", tapSound);
        GameManager_2.LoadNextGameScene();
        return true;
    }
}
