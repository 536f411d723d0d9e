namespace Pobo.Engine;

/// <summary>An animated WebP file of a bundle.</summary>
[AssetFiles(".webp")]
public sealed class VideoClip : Asset
{
    internal override void Open()
    {
        using var film = Film.Open(Entry.ReadBytes()) ?? throw Entry.Source.Problem("this is not an animated WebP");
    }
}
