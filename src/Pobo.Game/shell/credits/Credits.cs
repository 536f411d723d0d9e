using WexoPlugin;

namespace Core;

/// <summary>
/// The credits: one block of text that rises by itself, follows a finger, and comes round again from the other edge
/// when it has left the view. The node is scaled to 0.01, so that the text's units are hundredths of the world's.
/// </summary>
public sealed class Credits : Component
{
    private const float Rise = 0.01f;
    private const float TextUnitsPerWorldUnit = 100;

    /// <summary>The category headings, in their order. Those with nothing under them are left out.</summary>
    private static readonly string[] Categories =
    [
        "Info And Support",
        "Privacy Policy",
        "Discliamer",
        "Project Lead",
        "Game Design",
        "Core Programming",
        "Game Programming",
        "Sound Integration",
        "Game Art",
        "Art Composition",
        "Quality Assurance",
        "Game Engine",
    ];

    public Label titleTemplate = null!;
    public string maker = "";
    public string notice = "";

    /// <summary>Who did the work of each category, by its heading.</summary>
    public Dictionary<string, List<string>> people = [];

    private Label? textLabel;
    private Camera? camera;
    private float bottomLimit;
    private float topLimit;

    public Label? TextLabel => textLabel;

    /// <summary>Moves the block up by a distance of the world; down when it is negative.</summary>
    public void Move(float dy) => Node.Position += new Vector3(0, dy, 0);

    public void OnDrag(float dy) => Move(dy);

    protected override void OnFirstUpdate()
    {
        textLabel = titleTemplate.Copy(Node);
        textLabel.Node.LocalScale = Vector3.One;
        textLabel.Node.LocalPosition = Vector3.Zero;
        textLabel.Text = Content().ToString();
        camera = Camera.Main;
        bottomLimit = (camera?.Node.Position.Y ?? 0) + (camera?.OrthographicSize ?? 0);
        topLimit = (camera?.Node.Position.Y ?? 0) - (camera?.OrthographicSize ?? 0);
    }

    protected override void OnUpdate()
    {
        if (textLabel == null || camera == null)
            return;
        if (Pointer.Count == 0)
            Move(Rise);
        var bounds = textLabel.LocalBounds;
        var extent = bounds.Extents.Y / TextUnitsPerWorldUnit;
        var lower = (bounds.Center.Y - bounds.Extents.Y) / TextUnitsPerWorldUnit + Node.Position.Y;
        var upper = (bounds.Center.Y + bounds.Extents.Y) / TextUnitsPerWorldUnit + Node.Position.Y;
        if (lower > bottomLimit)
            Move(-2 * extent - 2 * camera.OrthographicSize);
        if (upper < topLimit)
            Move(2 * extent + 2 * camera.OrthographicSize);
    }

    private Section Content()
    {
        var text = new Section().AddTitle(App.Name).AddTitle(maker).AddName(notice).BR();
        foreach (var category in Categories)
            if (LinesOf(category) is [_, ..] lines)
            {
                text.AddCategory(category);
                lines.ForEach(line => text.AddName(line));
                text.BR();
            }
        return text;
    }

    private List<string> LinesOf(string category) =>
        category switch
        {
            "Info And Support" => Present(
                BuildSettings.Address(BuildSettings.Current.webSiteHost, ""),
                BuildSettings.Current.supportAddress
            ),
            "Privacy Policy" => Present(WexoPluginConfig.PRIVACY_POLICY_URL),
            "Discliamer" =>
            [
                "<size=70%>This software is provided as it is, without warranty of any kind. The developer is not liable "
                    + "for any damage or loss that comes from its use."
                    + (BuildSettings.Address(BuildSettings.Current.webSiteHost, "") is { } site ? $" See {site}." : "")
                    + "<size=100%>",
            ],
            _ => people.GetValueOrDefault(category) ?? [],
        };

    private static List<string> Present(params string?[] lines) =>
        [.. lines.OfType<string>().Where(line => line != "")];
}
