/*
 * Checks both sides of the bridge between the game and its Java plug-in. The first tests hand the
 * game a RecordingJava as a service, which notes the lookup in Steps and the later calls in Calls,
 * and the test itself plays the Java side by tapping the callback. The last test passes no such
 * service, so AndroidUI reaches the desktop's plug-in, whose alerts are clicked in the window.
 */
using WexoPlugin;
using WexoPlugin.Java;
using WexoPlugin.UI;

namespace Pobo.Game.Tests;

public class JavaBridgeTests
{
    /// <summary>Notes what the game asks of the Java plug-in, which answers nothing by itself.</summary>
    private sealed class RecordingJava(bool isMissing = false) : IJavaBridge, IJavaClass, IJavaObject
    {
        public List<string> Steps { get; } = [];
        public List<(string Method, object?[] Arguments)> Calls { get; } = [];

        public object CurrentActivity => "activity";

        public IJavaClass FindClass(string name)
        {
            Steps.Add($"class {name}");
            // The step is noted before the throw, so a failed lookup still shows in Steps.
            return isMissing ? throw new JavaException("There is no such class.") : this;
        }

        public void SetStatic(string field, object value) => Steps.Add($"{field} = {value}");

        public IJavaObject CallStatic(string method)
        {
            Steps.Add(method);
            return this;
        }

        public void Call(string method, object?[] arguments) => Calls.Add((method, arguments));
    }

    private static Play Open(IJavaBridge java)
    {
        // Verbose is needed for the checks on DebugLines.
        var play = HostScene.Prepare(options: new() { Services = [java], Verbose = true });
        play.Load(HostScene.Name);
        return play;
    }

    [Fact]
    public void The_plug_in_is_found_once_and_hears_each_call_by_name_with_its_arguments_in_order()
    {
        var java = new RecordingJava();
        using var play = Open(java);
        var answers = new List<string>();

        PluginManager.Instance!.UI.showDialog("Pobo", "Tea?", ["Yes", "No"], answers.Add);
        PluginManager.Instance.UI.SendEmail("Hello", "Hi", "us@example.org");

        // Two calls were made, yet the lookup appears once, and the activity is set before
        // getInstance is called.
        Assert.Equal(["class com.wexo.quillon.WexoPlugin", "mainActivity = activity", "getInstance"], java.Steps);
        Assert.Equal(["showDialog", "sendEmail"], java.Calls.Select(call => call.Method));
        var arguments = java.Calls[0].Arguments;
        // The title, message and buttons travel as one string array in a single argument, with the
        // callback second. The e-mail's three strings are separate arguments instead.
        Assert.Equal(2, arguments.Length);
        Assert.Equal(["Pobo", "Tea?", "Yes", "No"], Assert.IsType<string[]>(arguments[0]));
        var callback = Assert.IsType<DialogCallback>(arguments[1]);
        Assert.Equal("com.wexo.quillon.AlertViewCallback", callback.JavaInterface);
        Assert.Equal(["Hello", "Hi", "us@example.org"], java.Calls[1].Arguments);
        Assert.Contains("sendEmail android ui", play.DebugLines);

        callback.onButtonTapped("No");
        Assert.Equal(["No"], answers);
        Assert.Contains("Button tapped: No", play.DebugLines);
    }

    [Fact]
    public void A_plug_in_that_is_not_there_is_reported_and_nothing_is_shown()
    {
        var java = new RecordingJava(isMissing: true);
        using var play = Open(java);

        // The failure comes out as one logged error, not as an exception to the caller, and no
        // alert in the window steps in.
        var errors = play.ExpectErrors(() => PluginManager.Instance!.UI.showDialog("Pobo", "Tea?", ["Yes"], null));

        Assert.Contains("There is no such class.", Assert.Single(errors));
        Assert.Empty(java.Calls);
        Assert.Empty(play.FindAll("Alert"));
    }

    /// <summary>Calls that the game itself does not make; the desktop's plug-in answers them in the window.</summary>
    [Theory]
    [InlineData("parental", "144")]
    [InlineData("consent", "No")]
    [InlineData("consent update", "Yes")]
    public void The_desktops_other_dialogs_answer_with_the_tapped_button_on_the_engines_thread(
        string dialog,
        string tapped
    )
    {
        using var play = HostScene.Open();
        var ui = new AndroidUI();
        var engineThread = Environment.CurrentManagedThreadId;
        var answers = new List<(string, int)>();
        // Notes the thread with the button, so an answer given from another thread fails the
        // comparison even if its text is right.
        void Answer(string button) => answers.Add((button, Environment.CurrentManagedThreadId));

        switch (dialog)
        {
            case "parental":
                // The title and question come first, then the answers as buttons. Tapping the
                // wrong 144 shows that the text is passed on without being judged.
                ui.showParentalDialog(["For grown-ups", "13 × 12 = ?", "156", "144"], Answer);
                break;
            case "consent":
                ui.showConsentDialog("https://example.org/terms", "https://example.org/privacy", Answer);
                break;
            default:
                ui.showConsentUpdateDialog("https://example.org/privacy", "obtained", Answer);
                break;
        }
        play.Step();
        play.Click(tapped);

        Assert.Equal([(tapped, engineThread)], answers);
        Assert.Empty(play.FindAll("Alert"));
    }
}
