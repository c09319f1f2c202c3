/*
 * Runs the tour, soak or bench named by the first argument and turns the outcome into an exit
 * code: 0 when the run returns true, 1 when it returns false, 2 with the usage text after a
 * UsageException. Each Run method takes its options from the shared Arguments, calls RefuseRest
 * once it has asked for all of them, and only then builds its runner, which is disposed before
 * Main returns.
 */
namespace Lavo.Lab;

internal static class Program
{
    private const string Usage = """
        Runs the real game without a window, against the local server.

          tour DIR [--lang tr|en] [--size WxH] [--only LEG]   save a picture of every screen and dialog
          soak [--hands N] [--seed S] [--faults]              play hands by pointer, and check the board against the referee
          bench                                               measure what frames cost, and the real window's start (on Xvfb)
        """;

    private static int Main(string[] args)
    {
        try
        {
            var arguments = new Arguments(args.Skip(1));
            // Without arguments FirstOrDefault gives null, which falls to the last arm and so
            // prints the usage.
            var isClean = args.FirstOrDefault() switch
            {
                "tour" => RunTour(arguments),
                "soak" => RunSoak(arguments),
                "bench" => RunBench(arguments),
                _ => throw new UsageException("Say what to do."),
            };
            return isClean ? 0 : 1;
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\n\n{Usage}");
            return 2;
        }
    }

    private static bool RunBench(Arguments arguments)
    {
        arguments.RefuseRest();
        using var bench = new Bench(Console.Out);
        return bench.Run();
    }

    private static bool RunSoak(Arguments arguments)
    {
        var options = new SoakOptions(
            arguments.Number("--hands", 200), arguments.Number("--seed", 1), arguments.Flag("--faults"));
        arguments.RefuseRest();

        using var soak = new Soak(options);
        return soak.Run(Console.Out);
    }

    private static bool RunTour(Arguments arguments)
    {
        var language = arguments.Option("--lang") ?? "tr";
        if (language is not ("tr" or "en"))
            throw new UsageException("--lang takes tr or en.");
        // The pattern needs exactly two parts: "1280x800" gives 1280 and 800, while "1280" or
        // "1x2x3" is refused. Whether the parts are numbers is left to ParseNumber.
        if ((arguments.Option("--size") ?? "1280x800").Split('x') is not [var width, var height])
            throw new UsageException("--size takes WxH.");

        var only = arguments.Option("--only") ?? "";
        var folder = arguments.Operand("DIR");
        arguments.RefuseRest();

        var options = new HeadlessOptions
        {
            InEnglish = language == "en",
            Width = Arguments.ParseNumber(width),
            Height = Arguments.ParseNumber(height),
        };
        using var tour = new Tour(folder, options, Console.Out);
        return tour.Run(only);
    }
}
