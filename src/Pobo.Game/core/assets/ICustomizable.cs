namespace Core.Systems;

/// <summary>A kind of which the child can make her own: a character, or its body wear.</summary>
public interface ICustomizable
{
    (string TemplateGuid, string FileName, JSONNode Data) GetCustomizableData();

    /// <summary>Applies stored data to a fresh copy; <paramref name="guid"/> is the user-made asset's id.</summary>
    void SetCustomizableData(string guid, JSONNode node);
}
