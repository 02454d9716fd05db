/*
 * Checks that the game's languages can be shown: one test runs a separate program that checks the
 * screens for overflowing text, the other compares the characters of the packaged texts with what
 * the fonts can draw.
 */
using Quillmar.Game.Data;

namespace Lumo.Desktop.Tests;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("de")]
    [InlineData("it")]
    [InlineData("zh")]
    public void EveryTextFitsOnEveryScreen(string language)
    {
        using var shots = RunningProgram.Ours("Lumo.Dev", ["shots", "unused", "--check", "--lang", language]);
        var exitCode = shots.WaitForExit();
        // A line passes only if its list of overflowing texts is empty, so anything else the
        // program prints fails the test too.
        Assert.DoesNotContain(shots.Output, line => !line.EndsWith("\"overflowing\":[]}"));
        Assert.True(exitCode == 0, string.Join('\n', shots.Errors));
    }

    [Fact]
    public void TheInstalledFontsHaveEveryCharacterOfEveryLanguage()
    {
        var texts = Json.Read<LocalizationSerializable>(PackageFiles.ReadText(PackagedData.LanguageFile)!)!;
        var all = new[] { texts.EN, texts.FR, texts.ES, texts.DE, texts.IT, texts.ZHCHT }.SelectMany(list => list!);
        var characters = string.Concat(all.Select(entry => entry.Value)).EnumerateRunes().Distinct();
        // Control characters such as line breaks lie below the space and need no glyph, so they
        // are left out.
        Assert.DoesNotContain(characters, character => character.Value >= ' ' && !Fonts.CanDraw(character.Value));
    }
}
