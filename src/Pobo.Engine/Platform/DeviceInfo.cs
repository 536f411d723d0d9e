namespace Pobo.Engine;

/// <param name="Language">The English name of the system's language, such as "French".</param>
public sealed record DeviceInfo(string Language, string Model, string OperatingSystem, int MemoryMegabytes)
{
    public string Type { get; init; } = "Desktop";
    public string Processor { get; init; } = "";
    public string Graphics { get; init; } = "";

    /// <summary>Zero when the system does not tell.</summary>
    public int GraphicsMemoryMegabytes { get; init; }
}
