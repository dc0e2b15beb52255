namespace Kelapuk.Engine;

/// <summary>
/// A line of music as text, one token per step, so a tune reads like a tracker's column:
/// <c>c5 e g - | a . g !c6>c5</c>. A note is a letter with an optional <c>#</c> or <c>b</c> and octave
/// (the octave carries on to the next notes; the first is 4); <c>+</c> stacks notes into a chord;
/// <c>&gt;</c> slides to a second pitch over the note; <c>!</c> before a note accents it and <c>'</c>
/// softens it; <c>x</c> is a hit for an unpitched voice. <c>-</c> holds the last notes a step longer,
/// <c>.</c> rests a step, <c>|</c> marks a bar and takes no time.
/// </summary>
public static class NoteScript
{
    public const float Normal = 0.8f;
    public const float Accent = 1f;
    public const float Soft = 0.5f;
    private const int HitPitch = 60;

    public static IReadOnlyList<Note> Parse(string line)
    {
        var notes = new List<Note>();
        var step = 0;
        var octave = 4;
        var lastCount = 0;
        foreach (var token in line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            switch (token)
            {
                case "|":
                    continue;
                case ".":
                    lastCount = 0;
                    step++;
                    continue;
                case "-":
                    if (lastCount == 0) throw new FormatException($"'-' holds nothing at step {step} of \"{line}\"");
                    for (var i = notes.Count - lastCount; i < notes.Count; i++) notes[i] = notes[i] with { Length = notes[i].Length + 1 };
                    step++;
                    continue;
            }
            var velocity = Normal;
            var body = token;
            if (body[0] is '!' or '\'')
            {
                velocity = body[0] == '!' ? Accent : Soft;
                body = body[1..];
            }
            lastCount = 0;
            foreach (var part in body.Split('+'))
            {
                var slide = part.IndexOf('>');
                var pitch = Pitch(slide < 0 ? part : part[..slide], ref octave, token);
                var end = slide < 0 ? pitch : Pitch(part[(slide + 1)..], ref octave, token);
                notes.Add(new Note(step, 1, pitch, end, velocity));
                lastCount++;
            }
            step++;
        }
        return notes;
    }

    /// <summary>How many steps the line lasts.</summary>
    public static int Steps(string line)
    {
        var steps = 0;
        foreach (var token in line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            if (token != "|") steps++;
        return steps;
    }

    private static int Pitch(string text, ref int octave, string token)
    {
        if (text is "x" or "X") return HitPitch;
        if (text.Length == 0) throw new FormatException($"No note in \"{token}\"");
        var semitone = char.ToLowerInvariant(text[0]) switch
        {
            'c' => 0, 'd' => 2, 'e' => 4, 'f' => 5, 'g' => 7, 'a' => 9, 'b' => 11,
            _ => throw new FormatException($"Not a note: \"{token}\""),
        };
        var at = 1;
        if (at < text.Length && text[at] == '#') { semitone++; at++; }
        else if (at < text.Length && text[at] == 'b') { semitone--; at++; }
        if (at < text.Length)
        {
            if (!int.TryParse(text.AsSpan(at), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out octave) || octave > 9)
                throw new FormatException($"Not an octave in \"{token}\"");
        }
        return 12 * (octave + 1) + semitone;
    }
}
