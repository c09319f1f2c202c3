using System.Globalization;

namespace Lavo.Lab;

/// <summary>The words after a verb. Each is taken once, and whatever is left over is a mistake.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public bool Flag(string name) => _words.Remove(name);

    public string? Option(string name)
    {
        var index = _words.IndexOf(name);
        if (index < 0)
            return null;

        var value = _words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        _words.RemoveRange(index, 2);
        return value;
    }

    public int Number(string name, int otherwise) => Option(name) is { } value ? ParseNumber(value) : otherwise;

    /// <summary>The first word left; ask for it after the options.</summary>
    public string Operand(string name)
    {
        var operand = _words.FirstOrDefault(word => !word.StartsWith('-')) ?? throw new UsageException($"{name} is missing.");
        _words.Remove(operand);
        return operand;
    }

    public void RefuseRest()
    {
        if (_words.Count > 0)
            throw new UsageException($"{_words[0]} is not understood.");
    }

    public static int ParseNumber(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new UsageException($"{text} is no whole number.");
}

/// <summary>The command line is wrong.</summary>
internal sealed class UsageException(string message) : Exception(message);
