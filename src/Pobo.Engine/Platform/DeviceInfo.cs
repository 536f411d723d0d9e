namespace Pobo.Engine;

/// <param name="Language">The English name of the system's language, such as "French".</param>
public sealed record DeviceInfo(string Language, string Model, string OperatingSystem, int MemoryMegabytes);
