namespace Pobo.Engine;

/// <summary>A line of a content file.</summary>
internal readonly record struct Source(Bundle Bundle, string File, int Line)
{
    public ContentException Problem(string message) => new($"{this}: {message}");

    public override string ToString() => $"{Bundle.Name}/{File}:{Line}";
}
