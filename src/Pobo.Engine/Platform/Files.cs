using System.Text;

namespace Pobo.Engine;

/// <summary>The game's way to the file system. Failures are thrown; <see cref="IsFailure"/> recognises them.</summary>
public static class Files
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The full path of a name within a folder; none for a name that is empty or would lead out of it.</summary>
    public static string? Inside(string folder, string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Contains('\0'))
            return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name.Replace('\\', '/'), root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }

    public static bool Exists(string? path) => File.Exists(path);

    public static bool FolderExists(string path) => Directory.Exists(path);

    public static string ReadText(string path) => File.ReadAllText(path);

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    /// <summary>The paths of the files directly in a folder; none when there is no such folder.</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder) : [];

    /// <summary>The paths of the folders directly in a folder; none when there is no such folder.</summary>
    public static IEnumerable<string> FoldersIn(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateDirectories(folder) : [];

    public static void CreateFolder(string path) => Directory.CreateDirectory(path);

    public static void Delete(string path) => File.Delete(path);

    public static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file so that a kill, a power cut or a full disk leaves the whole old one or the whole new one.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var draft = path + ".draft";
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, fileOffset: 0);
                DiskSync.Flush(file);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
        DiskSync.FlushFolder(folder);
    }

    /// <summary>Gives a damaged file a name of its own, so that nothing overwrites it. False when that fails too.</summary>
    public static bool SetAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} cannot be read; it is kept as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Warning($"{path} can be neither read nor set aside: {exception.Message}");
            return false;
        }
    }
}
