/*
 * Command line of the baker: "bake" brings an output folder up to date and "sheet" draws an
 * overview of sprites. It exits with 0 on success, 1 when a source file is at fault and 2 when the
 * arguments fit neither form. Exceptions other than AssetException are not caught here.
 */
using Lavo.Assets;
using Lavo.Assets.Art;
using Lavo.Assets.Languages;
using Lavo.Assets.Sounds;

const string Usage = """
    Usage:
      Lavo.Assets bake ASSETS OUTPUT          bake what changed under ASSETS into the folder OUTPUT
      Lavo.Assets sheet ASSETS PATTERN FILE   draw the sprites whose names match a regular expression into one PNG
    """;

try
{
    switch (args)
    {
        case ["bake", var assets, var output]:
            // The list must be complete before Bake runs, because Bake deletes whatever the output
            // folder holds that is not on it.
            var baked = new Oven(output).Bake(
            [
                .. SpriteSource.FindAll(Path.Combine(assets, "art")).Select(sprite => sprite.ToAsset()),
                .. SoundRecipe.FindAll(Path.Combine(assets, "sounds")),
                .. Catalogue.FindAll(Path.Combine(assets, "languages"), Console.Out),
                .. Fonts.FindAll(),
            ]);
            Console.WriteLine($"Baked {baked} assets.");
            return 0;
        case ["sheet", var assets, var pattern, var file]:
            File.WriteAllBytes(file, ContactSheet.Draw(SpriteSource.FindAll(Path.Combine(assets, "art")), pattern));
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (AssetException fault)
{
    // The form that MSBuild and editors turn into a link to the file.
    Console.Error.WriteLine($"{fault.File}: error ASSET: {fault.Message}");
    return 1;
}
