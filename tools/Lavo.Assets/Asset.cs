namespace Lavo.Assets;

/// <summary>One file that the baker produces.</summary>
/// <param name="Path">Where it goes, relative to the output folder.</param>
/// <param name="Source">The file to blame when it cannot be made.</param>
/// <param name="Ingredients">Everything its bytes depend on; while this stays the same it is not made again.</param>
/// <param name="Make">Produces its bytes, on any thread.</param>
internal sealed record Asset(string Path, string Source, string Ingredients, Func<byte[]> Make);
