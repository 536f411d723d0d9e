namespace Pobo.Engine;

/// <summary>A component whose sprite a clip can key.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
