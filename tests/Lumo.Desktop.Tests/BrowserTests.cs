/*
 * Tests Browser.Hand with a shell script in place of the desktop's opener. The script records what
 * it was handed and then ends as the test case says, so both the reported result and the handed
 * address can be checked.
 */
using System.Runtime.Versioning;

namespace Lumo.Desktop.Tests;

// The opener that is handed the address is the desktop's on Linux; elsewhere the window library shows pages.
[SupportedOSPlatform("linux")]
public sealed class BrowserTests : IDisposable
{
    /// <summary>
    /// The &amp; would split the command if the address passed through a shell.
    /// </summary>
    private const string Page = "http://127.0.0.1:8420/pages/terms?lang=en&x=1";

    private readonly string _folder = Directory.CreateTempSubdirectory("opener").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("exit 0", true)]
    [InlineData("echo 'no method available' >&2; exit 3", false)]
    [InlineData(null, false)]
    public async Task APageCountsAsShownOnlyWhenTheOpenerTookIt(string? script, bool isShown)
    {
        var opener = Path.Combine(_folder, "opener");
        var handed = Path.Combine(_folder, "handed");
        if (script is not null)
        {
            // Records the number of arguments and the first one before the case's own line runs,
            // so a failing opener leaves a record too.
            File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s|%s' \"$#\" \"$1\" > '{handed}'\n{script}\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Assert.Equal(isShown, await Browser.Hand(new Uri(Page), opener));
        // The leading 1 proves that the address arrived as a single argument. Without a script
        // there is no opener, hence no record.
        Assert.Equal(script is null ? null : $"1|{Page}", File.Exists(handed) ? File.ReadAllText(handed) : null);
    }
}
