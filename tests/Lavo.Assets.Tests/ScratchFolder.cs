/*
 * Creates a uniquely named directory on construction, writes text files below it, making
 * subfolders such as "English" on the way, and deletes the whole tree on Dispose.
 */
namespace Lavo.Assets.Tests;

/// <summary>A temporary folder of source files.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("lavo-assets-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
