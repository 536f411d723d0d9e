using System.Diagnostics.CodeAnalysis;

namespace Pobo.Engine;

/// <summary>The one rule for absence: what is destroyed counts as not there, just as null does.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneMember? member) => member is { IsDestroyed: false };

    /// <summary>The member itself while it exists, else null: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? member)
        where T : SceneMember => member.Exists() ? member : null;
}
