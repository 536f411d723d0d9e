namespace Pobo.Game.Tests;

/// <summary>A mouth without a character, to hold glasses to.</summary>
public sealed class BareMouth : IEntity
{
    public override void Init() => id = ID.CHARACTER_MOUTH;
}
