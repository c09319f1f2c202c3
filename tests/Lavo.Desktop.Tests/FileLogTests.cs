/*
 * Writes more than a small FileLog may hold and checks that old lines give way to new ones.
 */
using Microsoft.Extensions.Logging;

namespace Lavo.Desktop.Tests;

public sealed class FileLogTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_size()
    {
        var path = Path.Combine(_folder.FullName, "game.log");
        var log = new FileLog(path, TimeProvider.System, maxBytes: 1000);

        for (var i = 0; i < 200; i++)
            log.LogWarning("line {Number}", i);

        // The 200 messages alone take 1,690 bytes with their line ends, so one file of 1000 cannot
        // hold them and a second must appear.
        Assert.Equal(2, _folder.GetFiles().Length);
        Assert.All(_folder.GetFiles(), file => Assert.InRange(file.Length, 1, 1000));
        Assert.EndsWith("line 199\n", File.ReadAllText(path), StringComparison.Ordinal);
    }
}
