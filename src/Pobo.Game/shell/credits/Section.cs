/*
 * Appends each piece to one string and returns itself, so that calls chain; text goes in
 * unescaped, so tags inside a name take effect.
 */
namespace Core;

/// <summary>Builds rich text, a piece at a time.</summary>
public sealed class Section
{
    private string output = "";

    public Section AddTitle(string title) => Add($"<b>{title}</b><br>");

    public Section BR() => Add("<br>");

    public Section AddName(string name) => Add(name + "<br>");

    /// <summary>
    /// Sets the size back to 100%, or the names below would shrink too.
    /// </summary>
    public Section AddCategory(string category) => Add($"<size=60%>{category}<size=100%><br>");

    public Section Add(string custom)
    {
        output += custom;
        return this;
    }

    public override string ToString() => output;
}
