namespace Pobo.Engine;

/// <summary>
/// A component that wants to know of which template it is the root. Copies inherit what it keeps in authored fields.
/// A node that merely extends the template, in a scene or inside another template, is not told.
/// </summary>
public interface ITemplateIdentity
{
    void Identify(string guid, string path);
}
