namespace Lumo.Game.Tests;

/// <summary>A missing text, sound or picture is silent in the game, so every name in the source is looked up here.</summary>
public sealed class SourceLiteralTests
{
    public static TheoryData<eLocalizationType> Languages => [.. Enum.GetValues<eLocalizationType>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextKeyHasAText(eLocalizationType language)
    {
        var texts = PackagedData.LoadTexts(language);
        AssertAllExist("\"(string_\\w+)\"", key =>
        {
            texts.Get(key.ToLowerInvariant(), out var text);
            return text != "" && !text.Equals(key, StringComparison.OrdinalIgnoreCase);
        });
    }

    [Fact]
    public void EverySoundIsListedInTheGroupItIsPlayedFrom()
    {
        var sounds = PackagedData.LoadSounds();
        eSoundType[] groups = [eSoundType.SFX_InGame, eSoundType.SFX_UI, eSoundType.SFX_Lobby];
        AssertAllExist("\"(sfx_\\w+)\"", name => groups.Any(group => IsListed(group, name)));
        Assert.All(groups, group => Assert.Empty(Missing($"Play{DataAsist.ToName(group)}SFX\\(\"(\\w+)\"", name => IsListed(group, name))));

        bool IsListed(eSoundType group, string name) => sounds.GetClipData(group)!.Exists(clip => clip.Contains(name));
    }

    [Fact]
    public void EveryPictureExists()
    {
        const string Lookups = @"GetSprite|GetTexture|Create(?:Sprite|Texture)Resource\w*|Sprites\.Find|Sprites\.Require";
        AssertAllExist($"(?:{Lookups})\\(\"([\\w/]+)\"[,)]", path => Sprites.Find(path) is not null);
    }

    private static void AssertAllExist(string pattern, Func<string, bool> exists)
    {
        Assert.NotEmpty(SourceLiterals.Matching(pattern));
        var missing = Missing(pattern, exists);
        Assert.True(missing.Count == 0, $"Missing: {string.Join(", ", missing)}");
    }

    private static List<string> Missing(string pattern, Func<string, bool> exists) =>
        [.. SourceLiterals.Matching(pattern).Where(literal => !exists(literal.Name)).Select(literal => $"{literal.Name} ({literal.File})")];
}
