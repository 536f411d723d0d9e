namespace Pobo.Engine;

/// <summary>What the engine needs from the system that it runs on.</summary>
public interface IPlatform
{
    DeviceInfo Device { get; }

    /// <summary>Hands an http, https or mailto link to the system.</summary>
    void OpenLink(Uri link);

    /// <summary>Says whether the game is waiting for typed text.</summary>
    void SetTextEntry(bool wanted);
}
