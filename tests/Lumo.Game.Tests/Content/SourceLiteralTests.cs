/*
 * Searches the source for names with regular expressions and looks each one up in the packaged
 * texts, sounds and pictures. Most tests go from a name in the source to its content; the sound
 * test in the middle also goes the other way, from each listed clip to a request for it. The
 * patterns depend on how calls are written, so a new way of asking for content may need a new
 * pattern.
 */
namespace Lumo.Game.Tests;

/// <summary>A missing text, sound or picture is silent in the game, so every name in the source is looked up here.</summary>
public sealed class SourceLiteralTests
{
    private static readonly eSoundType[] EffectGroups = [eSoundType.SFX_InGame, eSoundType.SFX_UI, eSoundType.SFX_Lobby];

    public static TheoryData<eLocalizationType> Languages => [.. Enum.GetValues<eLocalizationType>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextKeyHasAText(eLocalizationType language)
    {
        var texts = PackagedData.LoadTexts(language);
        AssertAllExist("\"(string_\\w+)\"", key =>
        {
            texts.Get(key.ToLowerInvariant(), out var text);
            // A lookup that gives back the key itself counts as missing, just like an empty text.
            return text != "" && !text.Equals(key, StringComparison.OrdinalIgnoreCase);
        });
    }

    [Fact]
    public void EverySoundIsListedInTheGroupItIsPlayedFrom()
    {
        var sounds = PackagedData.LoadSounds();
        AssertAllExist("\"(sfx_\\w+)\"", name => EffectGroups.Any(group => IsListed(group, name)));
        // Here the group is part of the method's name, so the clip must be in that very group and
        // not just in any of them.
        Assert.All(EffectGroups, group =>
            Assert.Empty(Missing($"Play{DataAsist.ToName(group)}SFX\\(\"(\\w+)\"", name => IsListed(group, name))));

        // A name matches any clip that contains it, so a request may leave out part of the clip's
        // name.
        bool IsListed(eSoundType group, string name) => sounds.GetClipData(group)!.Exists(clip => clip.Contains(name));
    }

    [Fact]
    public void EveryListedSoundIsAskedFor()
    {
        // A name that is put together at run time stands for all the clips that begin like it.
        var beginnings = SourceLiterals.Matching(@"SFX\(\$""(\w+)_\{").ConvertAll(literal => literal.Name);
        // Gathers requests from three forms: quoted effect names, names passed to a play call, and
        // enum members. The first pattern skips names given to a stop call, since stopping a sound
        // does not play it.
        string[] requests =
        [
            .. SourceLiterals.Matching(@"(?<!Stop\w+\()""(sfx_\w+)""").Select(literal => literal.Name),
            .. SourceLiterals.Matching(@"Play\w*SFX\((?:[\w.]+, )?""(\w+)""").Select(literal => literal.Name),
            .. SourceLiterals.Matching(@"eUIModuleSfxType\.(\w+)").Select(literal => literal.Name),
        ];

        var sounds = PackagedData.LoadSounds();
        // Each request accounts only for the first clip that contains it. If clips \"sfx_a1\" and
        // \"sfx_a2\" were listed, a request for \"sfx_a\" would cover the first and leave the
        // second reported.
        Assert.All(EffectGroups.Select(group => sounds.GetClipData(group)!), clips => Assert.Empty(clips
            .Where(clip => !beginnings.Exists(clip.StartsWith))
            .Except(requests.Select(request => clips.Find(clip => clip.Contains(request))))));
    }

    [Fact]
    public void EveryPictureExists()
    {
        const string Lookups = @"GetSprite|GetTexture|Create(?:Sprite|Texture)Resource\w*|Sprites\.Find|Sprites\.Require";
        // The name must be followed by a comma or a closing bracket, so a path that is joined from
        // pieces is not looked up.
        AssertAllExist($"(?:{Lookups})\\(\"([\\w/]+)\"[,)]", path => Sprites.Find(path) is not null);
    }

    private static void AssertAllExist(string pattern, Func<string, bool> exists)
    {
        // A pattern that matches nothing would find nothing missing, so it has to match at least
        // once.
        Assert.NotEmpty(SourceLiterals.Matching(pattern));
        var missing = Missing(pattern, exists);
        Assert.True(missing.Count == 0, $"Missing: {string.Join(", ", missing)}");
    }

    /// <summary>
    /// The file is added to each name so that a failure shows where to look.
    /// </summary>
    private static List<string> Missing(string pattern, Func<string, bool> exists) =>
        [.. SourceLiterals.Matching(pattern).Where(literal => !exists(literal.Name)).Select(literal => $"{literal.Name} ({literal.File})")];
}
