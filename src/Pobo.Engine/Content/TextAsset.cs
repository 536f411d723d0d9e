namespace Pobo.Engine;

/// <summary>A text file. Its name is its path within the bundle, without the ending.</summary>
[AssetFiles(".txt", ".json", ".xml")]
public class TextAsset : Asset
{
    public string Text { get; private protected set; } = "";

    internal override void Open()
    {
        using var reader = new StreamReader(Entry.OpenFile());
        Text = reader.ReadToEnd();
    }
}
