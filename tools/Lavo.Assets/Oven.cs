using System.Security.Cryptography;
using System.Text;

namespace Lavo.Assets;

/// <summary>Keeps an output folder equal to a list of assets, making only those whose ingredients changed.</summary>
internal sealed class Oven(string folder)
{
    /// <summary>Changes with the baker's own code, so that a new baker makes everything again.</summary>
    private static readonly Guid BakerVersion = typeof(Oven).Module.ModuleVersionId;

    /// <summary>The fingerprints of what the folder holds; kept beside it, since it is not shipped.</summary>
    private readonly string ledger = Path.TrimEndingDirectorySeparator(folder) + ".ledger";

    /// <returns>How many assets had to be made.</returns>
    public int Bake(IReadOnlyList<Asset> assets)
    {
        RejectClashes(assets);
        Directory.CreateDirectory(folder);
        RemoveAllBut(assets);

        HashSet<string> known = File.Exists(ledger) ? [.. File.ReadLines(ledger)] : [];
        var isFresh = assets.ToLookup(asset => known.Contains(Fingerprint(asset)) && File.Exists(PathOf(asset)));

        // Forgotten before they are overwritten, so that a failed run leaves nothing that passes for fresh.
        File.WriteAllLines(ledger, isFresh[true].Select(Fingerprint));
        MakeAll(isFresh[false]);
        File.AppendAllLines(ledger, isFresh[false].Select(Fingerprint));
        return isFresh[false].Count();
    }

    private static void RejectClashes(IEnumerable<Asset> assets)
    {
        // Case is ignored because some file systems ignore it.
        var byPath = new Dictionary<string, Asset>(StringComparer.OrdinalIgnoreCase);
        foreach (var asset in assets)
        {
            if (!byPath.TryAdd(asset.Path, asset))
                throw new AssetException(asset.Source, $"{asset.Path} is also made from {byPath[asset.Path].Source}.");
        }
    }

    private static string Fingerprint(Asset asset) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{BakerVersion}\n{asset.Path}\n{asset.Ingredients}")));

    private void RemoveAllBut(IEnumerable<Asset> assets)
    {
        foreach (var stale in Folder.Files(folder, "*").Select(Path.GetFullPath).Except(assets.Select(PathOf)))
            File.Delete(stale);
    }

    private void MakeAll(IEnumerable<Asset> assets)
    {
        try
        {
            Parallel.ForEach(assets, Make);
        }
        catch (AggregateException faults) when (faults.InnerException is AssetException first)
        {
            throw first;
        }
    }

    private void Make(Asset asset)
    {
        var path = PathOf(asset);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, AssetException.Blame(asset.Source, asset.Make));
    }

    private string PathOf(Asset asset) => Path.GetFullPath(Path.Combine(folder, asset.Path));
}
