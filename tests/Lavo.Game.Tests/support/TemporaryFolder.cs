namespace Lavo.Game.Tests;

/// <summary>An empty folder that goes with the test.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lavo-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The files of that name pattern, at any depth.</summary>
    public FileInfo[] Find(string pattern) => new DirectoryInfo(Path).GetFiles(pattern, SearchOption.AllDirectories);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
