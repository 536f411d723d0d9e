using Common.Scripts.Base.Core.Other;

namespace Core.Enitites;

/// <summary>
/// Makes a postcard for each scene that the catalogue lists for the island of the scene selection above it, and
/// hands them to the row. So a new scene needs only its entry in the catalogue and its postcard.
/// </summary>
public sealed class IslandPostcards : Component
{
    public SceneSelectionItem postcardTemplate = null!;
    public DynamicLevels row = null!;

    protected override void OnCreate()
    {
        var island = Node.GetInParents<SceneSelectionScreen>()?.world ?? IslandNames.None;
        var scenes = GameManager_2.Instance.gameSceneData.gamesss.Find(entry => entry.islandName == island);
        // Made switched off, so that each knows its scene before it looks for it.
        var holder = new Node("Postcards", row.Node);
        holder.SetActive(false);
        row.levels =
        [
            .. (scenes?.sceneName ?? []).Select(entry =>
            {
                var postcard = postcardTemplate.Copy(holder);
                postcard.Node.Name = entry.sceneName;
                (postcard.sceneName, postcard.sceneID, postcard._islandName) = (
                    entry.sceneName,
                    entry.sceneName,
                    island
                );
                return postcard;
            }),
        ];
        holder.SetActive(true);
    }
}
