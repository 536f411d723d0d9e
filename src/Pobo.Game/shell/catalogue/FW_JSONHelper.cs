using static Core.GameManager_2;

namespace Core;

/// <summary>The common keys of the configuration record that travels with every scene load.</summary>
public static class FW_JSONHelper
{
    private const string SceneId = "sceneId";
    private const string WorldName = "worldName";
    private const string NextSceneType = "nextSceneType";

    /// <summary>The record that opens a game scene in play mode.</summary>
    public static JSONNode PlayRecord(string sceneID, string islandName)
    {
        var record = new JSONObject { ["playMode"] = true };
        record.SetSceneIDName(sceneID);
        record.SetWorldName(islandName);
        record.SetNextSceneType(SceneType.GAME_SCENE);
        return record;
    }

    /// <summary>The record that content gives a scene, as `json Records/Name`; this is how one opens in create mode.</summary>
    public static JSONNode? PackagedRecord(string sceneName) =>
        Packaged.Load<TextAsset>("Records/" + sceneName) is { } record ? JSONNode.Parse(record.Text) : null;

    public static void SetSceneIDName(this JSONNode record, string id) => Replace(record, SceneId, id);

    public static string? GetSceneIDName(this JSONNode record) => record[SceneId].AsText;

    public static void SetWorldName(this JSONNode record, string name) => Replace(record, WorldName, name);

    public static string? GetWorldName(this JSONNode record) => record[WorldName].AsText;

    public static void SetNextSceneType(this JSONNode record, SceneType type) =>
        Replace(record, NextSceneType, type.ToString());

    public static SceneType GetNextSceneType(this JSONNode record) =>
        record[NextSceneType].AsText switch
        {
            nameof(SceneType.GAME_SCENE) => SceneType.GAME_SCENE,
            nameof(SceneType.SCENE_SELECTION) => SceneType.SCENE_SELECTION,
            _ => SceneType.NONE,
        };

    private static void Replace(JSONNode record, string key, string text)
    {
        record.Remove(key);
        record[key] = text;
    }
}
