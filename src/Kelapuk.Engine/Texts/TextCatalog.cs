using System.Text;

namespace Kelapuk.Engine;

/// <summary>
/// The game's texts in a second language, keyed by the game's own text, as a message catalogue is: the
/// game writes its texts in its first language, and a shown text is looked up here. A text with numbers
/// in it is looked up with each number written as {0}, {1}, ... ("Sisa jarak {0}"), so a counter needs
/// one entry, not one per value.
/// </summary>
public sealed class TextCatalog
{
    private readonly Dictionary<string, string> _entries = new(StringComparer.Ordinal);

    public TextCatalog(string language, IEnumerable<KeyValuePair<string, string>> entries)
    {
        Language = language;
        foreach (var (key, value) in entries)
            if (!_entries.TryAdd(key, value) && _entries[key] != value)
                throw new ArgumentException($"The text \"{key}\" has two translations: \"{_entries[key]}\" and \"{value}\".", nameof(entries));
    }

    /// <summary>The language code this catalogue translates into ("en").</summary>
    public string Language { get; }

    public int Count => _entries.Count;

    public IEnumerable<string> Keys => _entries.Keys;

    /// <summary>The translation of <paramref name="text"/>, or null when the catalogue has none.</summary>
    public string? Find(string text)
    {
        if (_entries.TryGetValue(text, out var exact)) return exact;
        var numbers = new List<string>();
        var key = Template(text, numbers);
        if (numbers.Count == 0 || !_entries.TryGetValue(key, out var pattern)) return null;
        return Fill(pattern, numbers);
    }

    /// <summary>True when a text has nothing to translate: no word in it (a count, a time, a sign, a lone letter or code such as "B3").</summary>
    public static bool IsNeutral(string text)
    {
        var letters = 0;
        foreach (var c in text)
            if (char.IsLetter(c) && ++letters > 1) return false;
        return true;
    }

    /// <summary>The text with each run of digits (with a leading minus, a sign of its own) written as {n}.</summary>
    public static string Template(string text, List<string> numbers)
    {
        var key = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length;)
        {
            var start = i;
            if (text[i] == '-' && i + 1 < text.Length && char.IsAsciiDigit(text[i + 1]) && (i == 0 || !char.IsLetterOrDigit(text[i - 1]))) i++;
            if (i < text.Length && char.IsAsciiDigit(text[i]))
            {
                while (i < text.Length && char.IsAsciiDigit(text[i])) i++;
                key.Append('{').Append(numbers.Count).Append('}');
                numbers.Add(text[start..i]);
                continue;
            }
            key.Append(text[start]);
            i = start + 1;
        }
        return key.ToString();
    }

    private static string Fill(string pattern, List<string> numbers)
    {
        var result = new StringBuilder(pattern.Length + 8);
        for (var i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] == '{')
            {
                var close = pattern.IndexOf('}', i);
                if (close > i && int.TryParse(pattern.AsSpan(i + 1, close - i - 1), out var n) && n < numbers.Count)
                {
                    result.Append(numbers[n]);
                    i = close;
                    continue;
                }
            }
            result.Append(pattern[i]);
        }
        return result.ToString();
    }
}
