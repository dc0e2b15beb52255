/*
 * Checks how a moment stored as six separate numbers is judged when the preferences file is
 * opened. The test writes the file by hand, opens it with RefillMoment.Check, and compares the
 * single notice with what RefillMoment.Read gives back.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Storage;

namespace Kelapuk.Tests.Core;

public sealed class RefillMomentTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-moment-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// 2 and 31 are each possible alone, but 31 February is no date, so the six can only be judged
    /// together.
    /// </summary>
    [Theory]
    [InlineData(13, 1, "together 2026-13-01 10:00:00, which is no date and time")]
    [InlineData(2, 31, "together 2026-02-31 10:00:00, which is no date and time")]
    [InlineData(2, 28, null)]
    public void Six_stored_values_that_make_no_date_are_told_in_the_one_line_with_the_other_dropped_values(int month, int day, string? told)
    {
        Directory.CreateDirectory(_folder);
        // In this interpolated part {{ writes one brace. The next part is a plain string, so its
        // }} closes both objects.
        File.WriteAllText(Path.Combine(_folder, JsonFilePreferenceStore.FileName),
            $"{{\"version\": 1, \"ints\": {{\"lives\": 3, \"gehu\": \"x\", \"goaltimey\": 2026, \"goaltimenth\": {month}, \"goaltimed\": {day}, "
            + "\"goaltimeh\": 10, \"goaltimem\": 0, \"goaltimes\": 0}}");
        var notices = new List<PlayerNotice>();

        var store = JsonFilePreferenceStore.Open(_folder, notices.Add, RefillMoment.Check);
        Assert.Equal(3, store.GetInt(PrefKeys.Lives, 5));
        var note = Assert.Single(notices).Terminal;
        // The text in gehu is bad in each case, so there is a notice even when the date is good.
        Assert.Contains("(gehu", note);
        Assert.Equal(told == null, RefillMoment.Read(store) != null);
        if (told != null) Assert.Contains($"goaltimey, goaltimenth, goaltimed, goaltimeh, goaltimem, goaltimes ({told})", note);
        else Assert.DoesNotContain("goaltime", note);
    }
}
