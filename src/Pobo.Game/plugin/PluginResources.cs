using WexoPlugin.UI.Feedback;
using WexoPlugin.UI.Parentalgate;
using WexoPlugin.UI.RateUs;

namespace WexoPlugin;

/// <summary>The table and the templates that the plug-in's services work from.</summary>
public class PluginResources : Component
{
    public TextAsset? Localization;
    public RateUsDialog? RateUsDialog;
    public ParentalGate? ParentalGate;
    public Feedback? Feedback;
    public RateUs? RateUsStar;

    public Node? Find(string childName) => Node.Find(childName);

    public T? Find<T>(string childName)
        where T : class => Find(childName)?.Get<T>();

    /// <summary>Only copies of the templates are ever shown.</summary>
    protected override void OnCreate()
    {
        RateUsDialog?.Node.SetActive(false);
        ParentalGate?.Node.SetActive(false);
        Feedback?.Node.SetActive(false);
        RateUsStar?.Node.SetActive(false);
    }
}
