namespace Pobo.Game.Tests;

/// <summary>What this assembly does as a program: it saves two texts in turn into a data folder, until it is killed.</summary>
internal static class EndlessSaver
{
    public const string FileName = "Room.json";

    public static readonly string[] Texts = [new('a', 2_000_000), new('b', 1_000_000)];

    public static void Main(string[] args)
    {
        using var play = new Play(new() { DataFolder = args[0], WithShippedContent = false });
        for (var turn = 0; turn < 10_000; turn++)
        {
            StorageManager.Write(FileName, Texts[turn % 2]);
            Console.WriteLine("saved");
        }
    }
}
