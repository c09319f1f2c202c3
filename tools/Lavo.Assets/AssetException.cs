namespace Lavo.Assets;

/// <summary>A fault in a source file, told to its author without a stack trace.</summary>
internal sealed class AssetException(string file, string message) : Exception(message)
{
    public string File { get; } = file;

    /// <summary>Does some work on a source file and blames that file for whatever goes wrong.</summary>
    public static T Blame<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (fault is not AssetException)
        {
            throw new AssetException(file, fault.Message);
        }
    }
}
