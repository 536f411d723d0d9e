/*
 * Checks the store behind the saves: which copy a read takes, which names it refuses, how assets
 * made by the user are built on others, and whether a file stays whole when the process dies while
 * writing. StorageManager and AssetLoader are reached through static members, so a Play has to be
 * running before they are used. The kill test instead starts this assembly as a program of its
 * own, with EndlessSaver as its entry.
 */
using System.Diagnostics;

namespace Pobo.Game.Tests;

public class StorageTests
{
    [Fact]
    public void A_read_takes_the_writable_copy_then_the_packaged_one_then_the_default()
    {
        using var play = new Play(new() { Files = { ["Storage/Note.json"] = "packaged" } });

        StorageManager.Write("Note.json", "written");
        Assert.Equal("written", StorageManager.ReadNow("Note.json", "default"));
        StorageManager.Write("pic_1.png", [1]);
        Assert.Equal("pic_2.png", StorageManager.GetNewFileName("pic_", ".png"));

        StorageManager.EraseEverything();
        Assert.Equal("packaged", StorageManager.ReadNow("Note.json", "default"));
        Assert.Equal("default", StorageManager.ReadNow("Other.json", "default"));
        // Only the packaged copy is left, and that cannot be deleted.
        Assert.False(StorageManager.Delete("Note.json"));
        // The number goes on from the last one handed out, although pic_2 was never written and
        // pic_1 is erased. It is therefore not taken from the files present.
        Assert.Equal("pic_3.png", StorageManager.GetNewFileName("pic_", ".png"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData(@"..\secret")]
    [InlineData("a/../../secret")]
    [InlineData("FULL PATH")]
    public void No_name_leads_outside_the_storage_folder(string name)
    {
        using var play = new Play();
        var secret = Path.Combine(play.DataFolder, "secret");
        Files.Replace(secret, "secret");
        // The full path is known only at run time and attribute data must be constant, so a marker
        // stands for it.
        name = name == "FULL PATH" ? secret : name;

        // The target lies right beside the storage folder, so a name that did get out would find
        // it. Reads and deletes answer as for a missing file, while a write throws.
        Assert.Null(StorageManager.ReadNow(name, null));
        Assert.Null(StorageManager.ReadBytesNow(name));
        Assert.False(StorageManager.IsFileExist(name) || StorageManager.Delete(name));
        Assert.Throws<IOException>(() => StorageManager.Write(name, "overwritten"));
        Assert.Equal("secret", File.ReadAllText(secret));
    }

    [Fact]
    public void A_user_made_asset_is_built_on_its_base_unless_that_leads_back_to_itself()
    {
        using var play = Bench.Open(more: "template Plain: { extends: Block, Painted: {} }");
        foreach (
            var (id, basedOn) in new[] { ("red", "fixture/Plain"), ("redder", "red"), ("hen", "egg"), ("egg", "hen") }
        )
            StorageManager.Write(id, new JSONObject { ["PrefabGuid"] = basedOn }.ToString());

        // The hen is based on the egg and the egg on the hen, so there is no template to start
        // from and the result is null.
        Assert.Null(AssetLoader.instance!.LoadAssetByGUID<Painted>("hen"));
        // The base is painted before what is built on it, hence red first.
        Assert.Equal("red redder ", AssetLoader.instance.LoadAssetByGUID<Painted>("redder")?.Coats);
        Assert.Single(play.FindAll("Plain"));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_process_that_is_killed_while_it_saves_always_leaves_a_whole_file()
    {
        using var folder = new TempFolder();
        for (var kill = 0; kill < 30; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder.Path])
            {
                RedirectStandardOutput = true,
            };
            using var saver = Process.Start(start)!;
            // Waits for the first complete save, so that there is a file to read however early the
            // kill comes.
            Assert.Equal("saved", saver.StandardOutput.ReadLine());
            // Not a wait for anything: it moves the moment of the kill through the writing of a file.
            Thread.SpinWait(kill * 7_000);
            saver.Kill();
            saver.WaitForExit();

            // The file must equal one of the two texts entirely. They differ in letter and in
            // length, so a cut or mixed file matches neither.
            Assert.Contains(
                File.ReadAllText(Path.Combine(folder.Path, "Storage", EndlessSaver.FileName)),
                EndlessSaver.Texts
            );
        }
    }

    private sealed class Painted : IOSimple, ICustomizable
    {
        public string Coats { get; private set; } = "";

        public (string, string, JSONNode) GetCustomizableData() => (TemplateGuid, Coats, new JSONObject());

        /// <summary>
        /// Appends instead of replacing, so that the text records the order of the calls.
        /// </summary>
        public void SetCustomizableData(string guid, JSONNode node) => Coats += guid + " ";
    }
}
