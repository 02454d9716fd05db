/*
 * Checks the precedence of setting sources by reopening the services with and without a host
 * value.
 */
namespace Lumo.Platform.Tests;

public sealed class SettingsTests : ServicesTest
{
    [Fact]
    public void TheHostWinsOverTheEnvironmentWhichWinsOverTheFile()
    {
        Assert.Equal(60, Settings.GetInt("FrameRate"));
        // The variable belongs to the whole process, so the finally block must clear it. "fast" is
        // no number, so reading succeeds only while the host's 90 hides it.
        Environment.SetEnvironmentVariable("LUMO_FrameRate", "fast");
        try
        {
            Restart(new HostOptions { Settings = new Dictionary<string, string> { ["FrameRate"] = "90" } });
            Assert.Equal(90, Settings.GetInt("FrameRate"));

            Restart();
            Assert.Contains("whole number", Assert.Throws<HostException>(() => Settings.GetInt("FrameRate")).Message);
            Assert.Contains("LUMO_Unknown", Assert.Throws<HostException>(() => Settings.Get("Unknown")).Message);
        }
        finally
        {
            Environment.SetEnvironmentVariable("LUMO_FrameRate", null);
        }
    }
}
