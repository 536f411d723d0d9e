/*
 * Gives a folder and a zip the same face: a sorted list of relative names, and a stream for each.
 * The constructor picks the form once, and a null zip means a folder from then on. Open expects a
 * name taken from Names.
 */
using System.IO.Compression;

namespace Pobo.Engine;

/// <summary>The files of a bundle: a folder, or a zip of one. A zip is read in memory and never unpacked.</summary>
internal sealed class BundleFiles : IDisposable
{
    private const int LargestZippedFile = 32 << 20;

    private readonly string location;
    private readonly ZipArchive? zip;

    public BundleFiles(string location)
    {
        this.location = location;
        zip = Directory.Exists(location) ? null : new ZipArchive(new MemoryStream(File.ReadAllBytes(location)));
        var names =
            zip?.Entries.Select(entry => entry.FullName).Where(name => Files.Inside(location, name) != null)
            ?? Directory
                .EnumerateFiles(location, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(location, path).Replace('\\', '/'));
        // Ordinal order does not depend on culture or file system, so a catalogue built from it
        // settles clashing names the same way each time.
        Names = [.. names.Order(StringComparer.Ordinal)];
    }

    /// <summary>Paths within the bundle, with "/".</summary>
    public List<string> Names { get; }

    public Stream Open(string name)
    {
        if (zip == null)
            return File.OpenRead(Path.Combine(location, name));
        // ZipArchive does not support concurrent reads, so unpacking finishes under the lock; the
        // returned stream no longer touches the archive.
        lock (zip)
        {
            var entry = zip.GetEntry(name)!;
            if (entry.Length > LargestZippedFile)
                throw new InvalidDataException("the file is too large");
            var bytes = new byte[entry.Length];
            using var packed = entry.Open();
            packed.ReadExactly(bytes);
            return new MemoryStream(bytes);
        }
    }

    public void Dispose() => zip?.Dispose();
}
