/*
 * Checks how language tags map to a device language and which addresses reach the host's opener.
 */
namespace Lumo.Platform.Tests;

public sealed class DeviceTests : ServicesTest
{
    /// <summary>
    /// A script subtag outranks the region, so zh-Hans-HK is simplified; without one the region
    /// decides, as in zh_TW. The whole language part must match, so "fry" is not French.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", DeviceLanguage.French)]
    [InlineData("zh_TW.UTF-8", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-CN", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-HK", DeviceLanguage.ChineseSimplified)]
    [InlineData("fry", DeviceLanguage.Other)]
    [InlineData("", DeviceLanguage.Other)]
    public void KnowsALanguageByItsTag(string tag, DeviceLanguage language) => Assert.Equal(language, DeviceProfile.LanguageOf(tag));

    [Fact]
    public void OpensOnlyAddressesThatCannotStartAProgram()
    {
        var opened = new List<string>();
        // This opener only records what reaches it, so a dropped address shows up as a missing
        // entry.
        Restart(new HostOptions
        {
            OpenAddress = address =>
            {
                opened.Add(address.AbsoluteUri);
                return Task.FromResult(true);
            },
        });
        foreach (var address in new[] { "file:///bin/sh", "/bin/sh", "--help", "", "https://example.com/terms" })
        {
            Device.OpenAddress(address);
        }

        Assert.Equal(["https://example.com/terms"], opened);
    }
}
