/*
 * Writes the content's audio clips as mono 16-bit WAV files and prints a line for each with its
 * length, loudness and peak. Run loads the clips first, reporting the errors met on the way, and
 * then hands each one to Write.
 */
using System.CommandLine;
using NAudio.Wave;

namespace Pobo.Dev;

internal sealed class SoundsCommand : DevCommand
{
    private const int BitsPerSample = 16;

    private readonly Argument<DirectoryInfo> folder = new("out") { Description = "Where NAME.wav goes" };
    private readonly Option<string> bundle = new("--bundle") { Description = "Only the sounds of this bundle" };

    public SoundsCommand()
        : base("sounds", "Writes the sounds as files to listen to, and lists their lengths and levels")
    {
        Add(folder);
        Add(bundle);
    }

    protected override string Run()
    {
        Given(folder).Create();
        using var play = new Play(PlayOptions);
        var clips = new List<AudioClip>();
        // Without --bundle the first half of the test holds for every entry, so all are taken;
        // with it, the name must match exactly.
        var wanted = play
            .Runtime.Content.All(typeof(AudioClip))
            .Where(entry => Given(bundle) is not { } name || entry.Bundle.Name == name);
        // The query is lazy, so the entries are loaded here, inside ExpectErrors, which is what
        // lets their errors be reported.
        play.ExpectErrors(() => clips.AddRange(wanted.Select(entry => entry.Load()).OfType<AudioClip>()))
            .ForEach(Report);
        clips.ForEach(Write);
        return $"{Count(clips.Count, "sound")} written into {Given(folder)}";
    }

    private void Write(AudioClip clip)
    {
        var samples = clip.Render();
        // A slash in a clip's name would point into a subfolder, so "ui/click" becomes
        // "ui-click.wav".
        var path = Path.Combine(Given(folder).FullName, clip.Name.Replace('/', '-') + ".wav");
        // The lengths in the file's header are completed when the writer is disposed.
        using var file = new WaveFileWriter(
            path,
            new WaveFormat(AudioClip.SamplesPerSecond, BitsPerSample, channels: 1)
        );
        file.WriteSamples(samples, 0, samples.Length);
        Console.WriteLine(
            $"{clip.Guid, -40} {clip.Length, 6:0.00} s {Loudness.Of(samples), 6:0.0} dB, peak {Loudness.Peak(samples):0.00}"
        );
    }
}
