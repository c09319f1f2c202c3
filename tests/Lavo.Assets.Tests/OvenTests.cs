/*
 * Checks which assets an Oven makes again, which files it removes, and what a failed or ambiguous
 * run leads to. Each Bake call uses a new Oven on the same output folder, so nothing carries over
 * in the instance between runs.
 */
using System.Text;

namespace Lavo.Assets.Tests;

public sealed class OvenTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_changed_or_lost_assets_are_made_again_and_stale_ones_are_removed()
    {
        Assert.Equal(4, Bake(Text("kept", "1"), Text("changed", "1"), Text("lost", "1"), Text("stale", "1")));
        File.Delete(folder.PathOf("out/lost"));

        // Two are made: "changed" has a new text and "lost" has no file any more. "stale" is not
        // in the list, so its file has to go.
        Assert.Equal(2, Bake(Text("kept", "1"), Text("changed", "2"), Text("lost", "1")));

        Assert.Equal(["changed", "kept", "lost"], Folder.Files(folder.PathOf("out"), "*").Select(Path.GetFileName));
        Assert.Equal("2", File.ReadAllText(folder.PathOf("out/changed")));
    }

    [Fact]
    public void A_failed_run_blames_the_source_and_leaves_nothing_that_passes_for_fresh()
    {
        Bake(Text("a", "old"));
        var broken = new Asset("a", "a.source", "new", () =>
        {
            folder.Write("out/a", "half written");
            throw new FormatException("Broken.");
        });

        Assert.Equal("a.source", Assert.Throws<AssetException>(() => Bake(broken)).File);

        // The same asset as in the first run, yet it must be made again, because the failed run
        // has overwritten its file.
        Bake(Text("a", "old"));
        Assert.Equal("old", File.ReadAllText(folder.PathOf("out/a")));
    }

    /// <summary>
    /// The names differ only in case, which some file systems treat as one file.
    /// </summary>
    [Fact]
    public void Two_sources_cannot_make_the_same_file() =>
        Assert.Throws<AssetException>(() => Bake(Text("Chip", "1"), Text("chip", "2")));

    private static Asset Text(string name, string text) => new(name, $"{name}.source", text, () => Encoding.UTF8.GetBytes(text));

    private int Bake(params Asset[] assets) => new Oven(folder.PathOf("out")).Bake(assets);
}
