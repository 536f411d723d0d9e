namespace SceneCreator;

/// <summary>One slot of the strip, which always has a copy of its template ready. The copy has no hub until it is taken.</summary>
public sealed class PaletteWrapper(SceneCreatorPalette palette, Vector3 position, IObject objectTemplate)
{
    /// <summary>Of the copy, under the content node.</summary>
    public Vector3 position = position;
    public IObject? loadedObject;

    public void IUpdate()
    {
        if (loadedObject.Exists())
            return;
        loadedObject = objectTemplate.Copy(palette.content.Node);
        position.Y = loadedObject.PositionAfterSettingBottom(0).Y;
        loadedObject.LocalPosition = position;
    }

    public bool IsOverlapPoint(Vector2 worldPoint) => loadedObject.Exists() && loadedObject.IsOverlapPoint(worldPoint);
}
