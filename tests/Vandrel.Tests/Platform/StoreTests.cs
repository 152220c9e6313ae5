/*
 * Checks that saved values survive damaged files, odd things in the place of files, failed writes
 * and a process killed in mid save. Each test works in a temporary folder of its own, where a
 * Store keeps store.json, a spare in store.json.bak and a store.json.tmp to write in. Disposing a
 * store saves it, so the tests close one store and open another to see what reached the disk.
 * Flush returns a message when there is trouble to tell of and null otherwise.
 */
using System.Text.RegularExpressions;

namespace Vandrel.Tests.Platform;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// Turns a read or write that would block for good into a failed test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(""), InlineData("{\"ints\": {\"Sco"), InlineData("\0\u0001garbage"), InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"Score\": \"many\"}, \"floats\": {}, \"strings\": {}}")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_is_loaded(string damage)
    {
        // Closing this store leaves a good store.json and a good spare, and only the first is then
        // damaged. The damage ranges from an empty or cut-off file to sound JSON of the wrong
        // shape or with a word for a number.
        using (var first = new Store(folder.Path))
        {
            first.SetInt("Score", 12);
            first.SetFloat("X", 2);
            first.SetString("Name", "Zoë \"7\"");
        }
        File.WriteAllText(folder["store.json"], damage);

        using var store = new Store(folder.Path);

        Assert.Equal([12, 2f, "Zoë \"7\""], [store["Score"], store["X"], store["Name"]]);
        Assert.Contains("set aside", store.Flush());
        // What could not be read is kept as it was, under a new name.
        Assert.Equal(damage, File.ReadAllText(folder["store.json.unreadable-1"]));
    }

    // Some editors begin what they save with a byte-order mark.
    [Fact]
    public void A_store_and_settings_saved_by_an_editor_are_read()
    {
        byte[] mark = [0xEF, 0xBB, 0xBF];
        File.WriteAllBytes(folder["store.json"], [.. mark, .. "{\"ints\": {\"Score\": 12}, \"floats\": {}, \"strings\": {}}"u8]);
        File.WriteAllBytes(folder["settings.json"], [.. mark, .. "{\"PackageName\": \"com.example\"}"u8]);

        using (var store = new Store(folder.Path))
        {
            // A null from Flush means that the mark gave no trouble, so the 12 came from the file
            // itself and not from a spare.
            Assert.Equal((12, null), (store.GetInt("Score"), store.Flush()));
            store.SetInt("Score", 13);
        }
        Settings settings = Settings.Read(folder.Path, out string? trouble);

        Assert.Equal(("com.example", null), (settings.PackageName, trouble));
        Assert.Empty(Directory.GetFiles(folder.Path, "*unreadable*"));
        using var again = new Store(folder.Path);
        Assert.Equal(13, again.GetInt("Score"));
    }

    public static TheoryData<string, string> NotStores => new()
    {
        { "pipe", "is empty or not an ordinary file" },
        { "link to an endless device", "is empty or not an ordinary file" },
        { "gigabyte", "is far too large to hold a save" },
        { "folder", "is a folder" },
    };

    // A pipe waits for a writer that never comes, and an endless device fills memory, before the window has opened.
    [Theory, MemberData(nameof(NotStores))]
    public async Task What_cannot_be_a_store_is_refused_at_once_and_the_good_copy_kept(string kind, string why)
    {
        using (var first = new Store(folder.Path)) first.SetInt("Score", 12);
        byte[] spare = File.ReadAllBytes(folder["store.json.bak"]);
        Put(kind, folder["store.json"]);
        Put(kind, folder["settings.json"]);

        // Opening a pipe can block its thread, so both reads run on another one and the wait for
        // them is bounded.
        var (store, _, settingsTrouble) = await Task.Run(() => (new Store(folder.Path), Settings.Read(folder.Path, out string? trouble), trouble))
            .WaitAsync(Patience);

        using (store)
        {
            Assert.Equal(12, store.GetInt("Score"));
            Assert.Equal($"The save file in {folder.Path} {why} and is set aside; its last good copy is loaded.", store.Flush());
            Assert.Equal($"{folder["settings.json"]} {why} and is ignored.", settingsTrouble);
            // Falling back on the spare must leave it byte for byte as it was, since it is the
            // only good copy until the next save.
            Assert.Equal(spare, File.ReadAllBytes(folder["store.json.bak"]));
            store.SetInt("Score", 13);
        }
        using var again = new Store(folder.Path);
        Assert.Equal(13, again.GetInt("Score"));
        // Only the store is set aside; bad settings are ignored and stay where they are.
        Assert.Equal([folder["store.json.unreadable-1"]], Directory.GetFileSystemEntries(folder.Path, "*unreadable*"));
    }

    // The spare is not read while the store is good, so it is the save that finds a folder in its place.
    [Fact]
    public void A_folder_in_the_place_of_the_spare_is_set_aside_and_the_save_goes_through()
    {
        using (var first = new Store(folder.Path)) first.SetInt("Score", 12);
        File.Delete(folder["store.json.bak"]);
        Directory.CreateDirectory(folder["store.json.bak"]);

        using (var store = new Store(folder.Path))
        {
            store.SetInt("Score", 13);
            Assert.Null(store.Flush());
        }
        // With the main file gone, the 13 can only come from the spare, which shows that the save
        // wrote a new one where the folder had been.
        File.Delete(folder["store.json"]);

        using var again = new Store(folder.Path);
        Assert.Equal((13, null), (again.GetInt("Score"), again.Flush()));
        Assert.True(Directory.Exists(folder["store.json.bak.unreadable-1"]));
    }

    /// <summary>
    /// A folder is not among these, since it does stop the write, as the test of a failed write
    /// relies on.
    /// </summary>
    public static TheoryData<string> InTheWay => ["pipe", "link to an endless device", "gigabyte"];

    // What is left in the place of the file that a save is made in must not hold the save up or take it elsewhere.
    [Theory, MemberData(nameof(InTheWay))]
    public async Task A_save_goes_through_whatever_lies_in_its_way(string kind)
    {
        Put(kind, folder["store.json.tmp"]);
        var store = new Store(folder.Path);
        store.SetInt("Score", 12);
        await Task.Run(store.Dispose).WaitAsync(Patience);

        using var again = new Store(folder.Path);
        Assert.Equal(12, again.GetInt("Score"));
        // The temporary file is renamed into place, so a link left there and written through would
        // itself become store.json.
        Assert.True(File.ResolveLinkTarget(folder["store.json"], returnFinalTarget: false) is null);
    }

    /// <summary>
    /// Replaces the file at the path, if there is one, with the kind of thing named. Any name
    /// without a case of its own gives the gigabyte.
    /// </summary>
    private void Put(string kind, string path)
    {
        File.Delete(path);
        switch (kind)
        {
            case "pipe":
                using (var maker = new Child("mkfifo", [path])) Assert.Equal(0, maker.Finish().Status);
                break;
            case "link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                // The folder inside keeps this one from being empty, so a plain delete cannot
                // clear it away.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                // Sparse, so it costs the disk nothing.
                using (var huge = File.Create(folder["huge"])) huge.SetLength(1L << 30);
                File.CreateSymbolicLink(path, folder["huge"]);
                break;
        }
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        using var store = new Store(folder.Path);
        // A folder in the temporary file's place stops even the superuser.
        Directory.CreateDirectory(folder["store.json.tmp"]);
        store.SetInt("Score", 5);
        // Flush is called as if for 500 frames, and only one call may return a message, or the
        // player would be told again and again.
        Assert.Single(Enumerable.Range(0, 500).Select(_ => store.Flush()).OfType<string>());

        Directory.Delete(folder["store.json.tmp"]);
        // The store is still open, so it is Flush and not Dispose that has to bring the save to
        // the disk.
        for (int frame = 0; frame < 500; frame++) store.Flush();
        Assert.Contains("Score", File.ReadAllText(folder["store.json"]));
    }

    // Until the folder is written out, a power cut can undo the rename that put the new save in place of the old. Some file
    // systems refuse to sync a folder, and the save must stand all the same.
    [TracedFact]
    public void Each_save_put_in_place_is_followed_by_a_sync_of_its_folder_which_may_be_refused()
    {
        File.WriteAllLines(folder["script"], ["store Score 5", "wait 0.1", "log"]);
        // The probe gets a folder of its own, so that its path picks out the calls for the save
        // from the rest of the trace.
        string data = Directory.CreateDirectory(folder["data"]).FullName;
        // A save syncs its own file first and then its folder, so every second sync is a folder's: each of those is refused.
        string[] trace = ["-f", "-e", "trace=openat,fsync,/^rename", "-e", "inject=fsync:error=EINVAL:when=2+2", "-o", folder["calls"]];
        using (var traced = new Child(TracedFactAttribute.Tracer, [.. trace, "dotnet", Child.Probe, "--scene", "AdTest", "--data", data, folder["script"]]))
        {
            var (status, output, errors) = traced.Finish();
            Assert.Equal(0, status);
            Assert.DoesNotContain("cannot be saved", output + errors);
        }

        string[] calls = File.ReadAllLines(folder["calls"]);
        string at = Regex.Escape(data);
        // Covers rename and renameat alike, for files within the data folder. There are two, as a
        // save puts both the store and its spare in place.
        int[] renames = [.. calls.Index().Where(call => Regex.IsMatch(call.Item, $"rename\\w*\\((AT_FDCWD, )?\"{at}/")).Select(call => call.Index)];
        Assert.Equal(2, renames.Length);
        foreach (int rename in renames)
        {
            // The quote right after the path means that the folder itself was opened, not a file
            // in it. The number returned is then looked for in the first fsync of it after the
            // rename, which must be one that was refused.
            string opened = calls.Skip(rename).Select(call => Regex.Match(call, $"openat\\(AT_FDCWD, \"{at}\", O_RDONLY.*\\) = (\\d+)"))
                .First(match => match.Success).Groups[1].Value;
            Assert.EndsWith("(INJECTED)", calls.Skip(rename).First(call => call.Contains($"fsync({opened})")));
        }
        using var again = new Store(data);
        Assert.Equal(5, again.GetInt("Score"));
    }

    [Fact]
    public void After_a_kill_in_mid_write_all_of_a_frame_is_there_or_none_of_it()
    {
        File.WriteAllLines(folder["script"], Enumerable.Range(1, 20_000).Select(i => $"store First {i}\nstore Second {i}\nwait 0"));
        // Each round cuts the writer off after another number of lines, 11 in the first, 18 in the
        // second and 60 in the eighth, so that the kill falls at different points of a save. The
        // folder is kept between rounds, so each writer starts on what the last one left.
        for (int round = 0; round < Soak.Either(8, 200); round++)
        {
            using (var writer = new Child("dotnet", [Child.Probe, "--scene", "AdTest", "--data", folder.Path, folder["script"]]))
                for (int line = 0; line < 11 + round * 7 % 90; line++) writer.Output.ReadLine();

            using var store = new Store(folder.Path);
            // No message means that store.json itself could be read. Both numbers are set in the
            // same frame, so a difference between them would mean that half a frame was saved.
            Assert.Null(store.Flush());
            Assert.True(store.GetInt("First") > 0);
            Assert.Equal(store["First"], store["Second"]);
        }
    }
}
