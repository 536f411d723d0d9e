namespace WexoPlugin.UI.Feedback;

/// <summary>
/// A message to the makers, posted with a description of the device. It closes once the post has arrived; when it
/// has not, the form stays with what was typed, says so, and can be sent again.
/// </summary>
public class Feedback : Component
{
    public TextEntry feedback = null!;
    public TextEntry email = null!;
    public Button send = null!;

    /// <summary>Shown while the last attempt has failed.</summary>
    public Node? failed;

    private Routine? posting;

    public bool IsSending => posting is { IsDone: false };

    /// <summary>What is posted as the message: the text as typed, then the app and the device.</summary>
    public static string Body(string message)
    {
        var device = App.Device;
        return $"{message}\n\n\nApp Name - {App.Name}"
            + $"\nDevice Model - {device.Model}"
            + $"\nDevice Type - {device.Type}"
            + $"\nOperating System - {device.OperatingSystem}"
            + $"\nSystem Memory Size - {device.MemoryMegabytes} MB"
            + $"\nProcessor Type - {device.Processor}"
            + $"\nGraphics Device Name - {device.Graphics}"
            + $"\nGraphics Memory Size - {device.GraphicsMemoryMegabytes} MB";
    }

    /// <summary>Nothing happens while the message or the address is empty. The address is not checked.</summary>
    public void Send()
    {
        if (feedback.Text == "" || email.Text == "" || IsSending)
            return;
        send.Interactable = false;
        failed?.SetActive(false);
        posting = StartRoutine(Post(feedback.Text, email.Text));
    }

    public void Close() => Node.Destroy();

    protected override void OnCreate() => failed?.SetActive(false);

    private IEnumerator Post(string message, string mail)
    {
        var request = WebRequest.PostForm(
            WexoPluginConfig.FEEDBACK_URL,
            [new("message", Body(message)), new("mail", mail)]
        );
        yield return request;
        if (request.Error == null)
        {
            Node.Destroy();
            yield break;
        }
        Log.Warning($"The feedback was not sent: {request.Error}");
        send.Interactable = true;
        failed?.SetActive(true);
    }
}
