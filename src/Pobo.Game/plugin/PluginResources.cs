using WexoPlugin.UI.Parentalgate;

namespace WexoPlugin;

/// <summary>The table and the templates that the plug-in's services work from.</summary>
public class PluginResources : Component
{
    public TextAsset? Localization;
    public ParentalGate? ParentalGate;

    public Node? Find(string childName) => Node.Find(childName);

    public T? Find<T>(string childName)
        where T : class => Find(childName)?.Get<T>();

    /// <summary>Only copies of the templates are ever shown.</summary>
    protected override void OnCreate() => ParentalGate?.Node.SetActive(false);
}
