using WexoPlugin;

namespace Fablewick.UI;

/// <summary>Translates the label of its node, whose authored text is the fallback.</summary>
[Requires(typeof(Label))]
public class LocalizedText : Component
{
    public string textId = "";

    protected override void OnFirstUpdate()
    {
        var text = Node.Need<Label>();
        text.Text = PluginManager.Text(textId, text.Text);
    }
}
