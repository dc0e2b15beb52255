using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

/// <summary>Note lines read as written: steps, holds, rests, chords, slides, octaves that carry on, accents.</summary>
public class NoteScriptTests
{
    public static TheoryData<string, int, string> Lines => new()
    {
        // line, steps, notes as start:length:pitch>end@velocity
        { "c4 e g - | . c5", 6, "0:1:60>60@0.8 1:1:64>64@0.8 2:2:67>67@0.8 5:1:72>72@0.8" },
        { "!c3+e+g - -", 3, "0:3:48>48@1 0:3:52>52@1 0:3:55>55@1" },
        { "'a3>a4 . bb eb5 f#", 5, "0:1:57>69@0.5 2:1:70>70@0.8 3:1:75>75@0.8 4:1:78>78@0.8" },
        { "x . x -", 4, "0:1:60>60@0.8 2:2:60>60@0.8" },
        { ". . | . .", 4, "" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_reads_as_its_steps_say(string line, int steps, string expected)
    {
        var notes = NoteScript.Parse(line).Select(n => $"{n.Start}:{n.Length}:{n.Pitch}>{n.EndPitch}@{n.Velocity.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        Assert.Equal(expected, string.Join(' ', notes));
        Assert.Equal(steps, NoteScript.Steps(line));
    }

    [Theory]
    [InlineData("- c4")]      // a hold with nothing to hold
    [InlineData("c4 . -")]    // a hold after a rest
    [InlineData("h4")]        // no such note
    [InlineData("c4+")]       // a chord with a missing note
    [InlineData("c44")]       // no such octave
    public void A_mistyped_line_is_refused_with_its_token(string line) =>
        Assert.Throws<FormatException>(() => NoteScript.Parse(line));
}
