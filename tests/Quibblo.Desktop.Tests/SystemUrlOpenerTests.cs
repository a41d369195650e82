/*
 * Checks which addresses are handed to the system's opener program, how that program is started,
 * and what is logged when it cannot be. Most tests replace the start step with a delegate that
 * records the ProcessStartInfo or throws, so no program runs; the missing-program and output tests
 * go through a real start.
 */
using System.Diagnostics;
using Quibblo.Engine;

namespace Quibblo.Desktop.Tests;

public sealed class SystemUrlOpenerTests
{
    private readonly MemoryLog _log = new();
    private readonly List<ProcessStartInfo> _started = [];

    /// <summary>
    /// Records the start request instead of launching; with no opener named, the class falls back
    /// to xdg-open.
    /// </summary>
    private SystemUrlOpener Opener(string? opener = null) => new(_log, opener, _started.Add);

    /// <summary>
    /// The third address is full of shell characters (; | $( ) &amp;&amp;), which must arrive as
    /// plain text.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/more-games")]
    [InlineData("http://example.com/privacy?lang=en&v=2")]
    [InlineData("https://example.com/a;b|c$(rm%20-rf%20~)'x'&&echo")]
    [InlineData("mailto:makers@example.com?subject=Deficiencies%20in%20Quibblo&body=Hi%21%0a")]
    public void A_web_or_mail_address_goes_to_the_system_opener_as_one_argument_without_a_shell(string address)
    {
        Opener().Open(address);

        ProcessStartInfo info = Assert.Single(_started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        // The address sits whole in ArgumentList, where it is not split at spaces or quotes as the
        // Arguments string would be.
        Assert.Equal([address], info.ArgumentList);
        Assert.Empty(info.Arguments);
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// "--help" would be read by the opener as an option. Addresses with a leading space or a line
    /// break are refused, not trimmed.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("--help")]
    [InlineData("example.com")]
    [InlineData("")]
    [InlineData("http:///no-host")]
    [InlineData("https://exa mple.com")]
    [InlineData(" https://example.com")]
    [InlineData("https://example.com\n--help")]
    public void Anything_but_a_web_or_mail_address_is_refused_with_a_log_line(string address)
    {
        Opener().Open(address);

        Assert.Empty(_started);
        Assert.Contains($"\"{address}\"", Assert.Single(_log.Errors));
    }

    [Fact]
    public void A_missing_opener_program_gives_a_friendly_line_and_no_crash()
    {
        // No start step is given, so a real launch of a path that does not exist is attempted.
        var opener = new SystemUrlOpener(_log, "/nonexistent/quibblo-opener");

        opener.Open("https://example.com");

        string line = Assert.Single(_log.Lines);
        Assert.Contains("no program to open addresses", line);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void An_opener_that_cannot_be_found_by_the_start_step_gives_the_same_friendly_line()
    {
        var opener = new SystemUrlOpener(_log, start: _ => throw new FileNotFoundException("xdg-open"));

        opener.Open("https://example.com");

        Assert.Contains("no program to open addresses", Assert.Single(_log.Lines));
    }

    [Fact]
    public void A_start_failure_of_another_kind_is_not_hidden()
    {
        var opener = new SystemUrlOpener(_log, start: _ => throw new InvalidOperationException("broken"));

        Assert.Throws<InvalidOperationException>(() => opener.Open("https://example.com"));
    }

    [Fact]
    public void What_the_opener_prints_goes_to_the_log_and_not_to_standard_output()
    {
        // Output can only be redirected when the shell is not used.
        var info = new ProcessStartInfo("echo") { UseShellExecute = false, RedirectStandardOutput = true };
        info.ArgumentList.Add("opened in a new tab");

        using Process? process = SystemUrlOpener.Launch(info, _log);
        Assert.NotNull(process);
        // Without a timeout this also waits for asynchronous reads of the redirected output to
        // end, so the line is in the log before the check.
        process.WaitForExit();

        Assert.Equal(["echo: opened in a new tab"], _log.Lines);
    }
}
