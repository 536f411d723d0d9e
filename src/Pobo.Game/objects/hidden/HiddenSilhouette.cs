namespace Core.Entities;

/// <summary>An outline that opens a hidden scene, or leads back from it, when its puzzle piece is dropped onto it.</summary>
public class HiddenSilhouette : hiddenScene
{
    private const float SecondsToAdmire = 1;

    /// <summary>The piece itself or, for a piece that is saved with the scene and so made anew on each visit, its template.</summary>
    public IObject puzzlePiece = null!;
    public Node emptySilhouette = null!;
    public Node filledSilhouette = null!;

    public override bool LeadsToAnotherScene => false;

    public override void Init()
    {
        id = ID.BASKET;
        // csharpier-ignore
        onReleaseFilter.AddInteractors(
            ID.GROUND, ID.WALL, ID.GROUNDSURFACE, ID.CHARACTER_HAND, ID.BOUNDARIES, ID.SIMPLE, ID.GAP
        );
        ShowFilled(false);
    }

    public override bool OnTap(Vector2 worldPos, int pointerId) => false;

    public override bool OnHandleInteractee(IObject interactee)
    {
        Log.Debug("Trying to match");
        if (!Fits(interactee) || iSystem.IsRestoring)
        {
            Log.Debug("Puzzle Piece Mismatched");
            return false;
        }
        Log.Debug("Puzzle Piece Matched");
        ShowFilled(true);
        interactee.OnDump();
        StartRoutine(GoToHiddenScene());
        return true;
    }

    public IEnumerator GoToHiddenScene()
    {
        yield return Wait.Seconds(SecondsToAdmire);
        if (isHiddenScene)
            GameManager_2.Instance.OnBack();
        else
            TriggerHiddenScene(islandName, sceneName, sceneID);
    }

    private bool Fits(IObject thing) =>
        puzzlePiece.Node.IsTemplate ? thing.TemplateGuid == puzzlePiece.TemplateGuid : thing == puzzlePiece;

    private void ShowFilled(bool isFilled)
    {
        emptySilhouette.SetActive(!isFilled);
        filledSilhouette.SetActive(isFilled);
    }
}
