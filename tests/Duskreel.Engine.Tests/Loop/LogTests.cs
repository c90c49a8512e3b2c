/*
 * Checks how the log renders text before handing an entry to its Written listeners. Each table row
 * pairs a write to the log with the exact line expected, and Logged captures that line by
 * subscribing first and writing afterwards. In interpolated messages the inserted values are
 * escaped and cut while the literal words stay as they are; a plain string is escaped whole.
 */
namespace Duskreel.Engine.Tests.Loop;

public sealed class LogTests
{
    /// <summary>
    /// Far above both length limits: a value cut to 2,000 characters leaves the 4,998,000 that the
    /// table expects.
    /// </summary>
    private static readonly string Long = new('x', 5_000_000);

    /// <summary>
    /// Holds a label shown on failure, the write, and the expected line. Verbatim strings expect a
    /// visible backslash and letter; the exception row expects a real line break followed by two
    /// spaces.
    /// </summary>
    public static TheoryData<string, Func<Log, string>, string> Lines => new()
    {
        { "a NUL in a key", log => Logged(log, () => log.Warning($"The catalog names '{"ui/a\0b.yaml"}'.")), @"Warning: The catalog names 'ui/a\0b.yaml'." },
        { "a line break in a value", log => Logged(log, () => log.Error($"No location '{"Base\n12:00:00.000 Info: forged"}'.")),
            @"Error: No location 'Base\n12:00:00.000 Info: forged'." },
        { "other control characters", log => Logged(log, () => log.Info($"{"\r\t\u001B[31m\u007F"}")), @"Info: \r\t\u001B[31m\u007F" },
        { "a text made elsewhere", log => Logged(log, () => log.Warning("a\0b")), @"Warning: a\0b" },
        { "a long value, cut with the rest of the line kept", log => Logged(log, () => log.Warning($"There is no location '{Long}'; going home.")),
            $"Warning: There is no location '{new string('x', LogText.MostValueLength)}… (4,998,000 more characters)'; going home." },
        { "numbers, formats and alignment as ever", log => Logged(log, () => log.Info($"{1.5f:F2}|{7,3}|{"ab",-3}|{(string?)null}")), "Info: 1.50|  7|ab |" },
        { "the code's own words", log => Logged(log, () => log.Info($"Tab\tand line")), "Info: Tab\tand line" },
        { "an exception's lines, indented", log => Logged(log, () => log.Exception(new InvalidOperationException("one\ntwo\0"))),
            "Exception: InvalidOperationException: one\n  two\\0" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void What_comes_from_outside_reaches_the_log_escaped_and_cut(string what, Func<Log, string> write, string expected) =>
        Assert.True(expected == write(new Log()), what);

    [Fact]
    public void A_huge_exception_keeps_its_head_and_says_how_much_is_left_out()
    {
        var log = new Log();
        LogEntry? entry = null;
        log.Written += written => entry = written;
        try
        {
            // Thrown rather than just constructed, because an exception gets its stack trace only
            // when thrown.
            throw new IOException(Long);
        }
        catch (IOException error)
        {
            log.Exception(error);
        }

        // The extra 100 characters leave room for the note on how much was cut.
        Assert.InRange(entry!.Value.Text.Length, Log.MostExceptionLength, Log.MostExceptionLength + 100);
        Assert.EndsWith("more characters)", entry.Value.Text);
        Assert.Contains("at Duskreel.Engine.Tests", entry.Value.Stack);
    }

    private static string Logged(Log log, Action write)
    {
        var lines = new List<LogEntry>();
        log.Written += lines.Add;
        write();
        // Fails unless the write raised exactly one entry.
        return Assert.Single(lines).ToString();
    }
}
