namespace Pobo.Engine;

/// <summary>What the engine needs from the system that it runs on.</summary>
public interface IPlatform
{
    DeviceInfo Device { get; }

    /// <summary>Whether the system is connected to a network.</summary>
    bool IsOnline { get; }

    /// <summary>What carries the game's <see cref="WebRequest"/>s.</summary>
    HttpMessageHandler Web { get; }

    /// <summary>Hands an http, https or mailto link to the system.</summary>
    void OpenLink(Uri link);

    /// <summary>Says whether the game is waiting for typed text.</summary>
    void SetTextEntry(bool wanted);
}
