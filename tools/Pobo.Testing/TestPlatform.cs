namespace Pobo.Testing;

/// <summary>A system that only notes what it is asked to do.</summary>
public sealed class TestPlatform : IPlatform
{
    public DeviceInfo Device { get; set; } = new("English", "Test bench", "None", 4096);
    public List<Uri> OpenedLinks { get; } = [];
    public bool WantsText { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void SetTextEntry(bool wanted) => WantsText = wanted;
}
