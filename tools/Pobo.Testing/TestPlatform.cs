namespace Pobo.Testing;

/// <summary>A system that only notes what it is asked to do.</summary>
public sealed class TestPlatform : IPlatform
{
    public DeviceInfo Device { get; set; } = new("English", "Test bench", "None", 4096);
    public bool IsOnline { get; set; }
    public TestWeb Web { get; } = new();

    /// <summary>Takes the place of <see cref="Web"/>, for a test of the wire itself.</summary>
    public HttpMessageHandler? RealWeb { get; init; }

    HttpMessageHandler IPlatform.Web => RealWeb ?? Web;

    public List<Uri> OpenedLinks { get; } = [];
    public bool WantsText { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void SetTextEntry(bool wanted) => WantsText = wanted;
}
