using System.Diagnostics;

namespace Pobo.Desktop.Tests;

/// <summary>Other programs run in real time. A test waits for what it expects of them, never for a fixed while.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(50);

    public static void Until(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(BetweenLooks))
            Assert.True(watch.Elapsed < Limit, $"Waited in vain until {what}.");
    }
}
