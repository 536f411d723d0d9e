namespace Pobo.Engine;

/// <summary>Where text lies along one axis of its rectangle: it starts at the left, and at the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
}
