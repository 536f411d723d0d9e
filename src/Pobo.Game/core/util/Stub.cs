using System.Globalization;
using EngineLog = Pobo.Engine.Log;

namespace Core;

/// <summary>The one seam for analytics. No back end is attached: events are accepted, and nothing is sent or stored.</summary>
public static class Stub
{
    /// <summary>The parameters alternate between names and values.</summary>
    public static void LogEvent(string name, params string?[]? parameters) =>
        EngineLog.Guard(() => _ = Array.ConvertAll(parameters!, RemoveSpaces));

    public static void LogEvent(string name, string parameterName, double parameterValue) { }

    public static void SetUserProperty(string name, string property) { }

    public static string? RemoveSpaces(string? data) => data?.Trim().Replace(' ', '_');

    public static void Log(string format, params object?[] args) =>
        EngineLog.Debug(string.Format(CultureInfo.InvariantCulture, format, args));

    public static void LogError(string format, params object?[] args) =>
        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, format, args));
}
