namespace Lavo.Desktop;

/// <summary>Says on the standard output when the first frame is on the screen, so that the start can be timed from outside.</summary>
internal static class FirstFrame
{
    public const string Line = "Lavo 101: the first frame is shown.";

    public static void Report()
    {
        Console.Out.WriteLine(Line);
        Console.Out.Flush();
    }
}
