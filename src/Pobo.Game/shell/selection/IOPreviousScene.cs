namespace Core.Enitites;

/// <summary>Goes back to the game scene before this one in the catalogue.</summary>
public sealed class IOPreviousScene : SelectionItem
{
    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        Answer("tap", tapSound);
        GameManager_2.LoadPreviousGameScene();
        return true;
    }
}
