namespace Vandrel.Tests.Platform;

public sealed class StoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(""), InlineData("{\"ints\": {\"Sco"), InlineData("\0\u0001garbage"), InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"Score\": \"many\"}, \"floats\": {}, \"strings\": {}}")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_is_loaded(string damage)
    {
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
        Assert.Equal(damage, File.ReadAllText(folder["store.json.unreadable-1"]));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        using var store = new Store(folder.Path);
        // A folder in the temporary file's place stops even the superuser.
        Directory.CreateDirectory(folder["store.json.tmp"]);
        store.SetInt("Score", 5);
        Assert.Single(Enumerable.Range(0, 500).Select(_ => store.Flush()).OfType<string>());

        Directory.Delete(folder["store.json.tmp"]);
        for (int frame = 0; frame < 500; frame++) store.Flush();
        Assert.Contains("Score", File.ReadAllText(folder["store.json"]));
    }

    [Fact]
    public void After_a_kill_in_mid_write_all_of_a_frame_is_there_or_none_of_it()
    {
        File.WriteAllLines(folder["script"], Enumerable.Range(1, 20_000).Select(i => $"store First {i}\nstore Second {i}\nwait 0"));
        for (int round = 0; round < Soak.Either(8, 200); round++)
        {
            using (var writer = new Child("dotnet", [Child.Probe, "--scene", "AdTest", "--data", folder.Path, folder["script"]]))
                for (int line = 0; line < 11 + round * 7 % 90; line++) writer.Output.ReadLine();

            using var store = new Store(folder.Path);
            Assert.Null(store.Flush());
            Assert.True(store.GetInt("First") > 0);
            Assert.Equal(store["First"], store["Second"]);
        }
    }
}
