namespace Pobo.Engine;

public static class Keyboard
{
    /// <summary>The text that was typed in this step.</summary>
    public static string Typed => Runtime.Current.Input.Typed;

    /// <summary>Whether the key went down in this step.</summary>
    public static bool WentDown(Key key) => Runtime.Current.Input.WentDown(key);
}
