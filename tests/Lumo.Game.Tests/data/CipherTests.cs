/*
 * Pins down how stage files are encrypted, wrapped, named and written, so that files already on
 * disk stay readable. The base class opens an empty data folder for each test, and both the key
 * setting and the files live there. Reading reverses writing: the file is unwrapped to cipher
 * text, which is then decrypted, and bad input at either step gives null rather than an exception.
 */
using CsCheck;

namespace Lumo.Game.Tests;

public sealed class CipherTests : DataFolderTest
{
    [Fact]
    public void TheCipherIsPlainAesUnderTheConfiguredKey()
    {
        Settings.Set(GameDataAsist.KeySetting, "0123456789abcdef0123456789abcdef");
        Assert.Equal("6eT7nYOn6c1msH/POQx4HA==", GameDataAsist.EncryptString("LUMO_3"));
        // The name contains the cipher text from the line above, with the slash, which would split
        // a path, replaced and the padding removed.
        Assert.Equal("LumoP6eT7nYOn6c1msHRPOQx4HA3", DataLoader.GetFileName(3));

        // Five characters make no valid AES key, so encrypting throws.
        Settings.Set(GameDataAsist.KeySetting, "short");
        Assert.Throws<HostException>(() => GameDataAsist.EncryptString(""));
    }

    /// <summary>
    /// The second text fills one 16-byte block exactly, where padding mistakes show, and the third
    /// has characters of several bytes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("sixteen letters!")]
    [InlineData("Grüße, 泡泡")]
    public void ATextComesBackFromItsFile(string text)
    {
        Assert.True(GameDataAsist.BinarySerialize(GameDataAsist.EncryptString(text), "file"));
        Assert.Equal(text, GameDataAsist.DecryptString(GameDataAsist.BinaryDeserialize("file")));
    }

    /// <summary>
    /// Null means there is no text yet and gives an empty one. The others are malformed Base64 or,
    /// like "abcd", decode to three bytes, which is no whole cipher block.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("abcde", null)]
    [InlineData("ab!d", null)]
    [InlineData("abcd", null)]
    [InlineData("a=cd", null)]
    public void OnlyNothingDecryptsToTheEmptyText(string? cipher, string? plain) =>
        Assert.Equal(plain, GameDataAsist.DecryptString(cipher));

    /// <summary>
    /// The length is stored seven bits at a time, lowest first, and the high bit says that more
    /// follow. The cases sit where it grows: 127 takes one byte, 128 two and 16384 three.
    /// </summary>
    [Theory]
    [InlineData(127, "7F")]
    [InlineData(128, "8001")]
    [InlineData(16384, "808001")]
    public void TheWrapHasItsExactBytes(int length, string prefix)
    {
        var expected = "0001000000FFFFFFFF01000000000000000601000000" + prefix + string.Concat(Enumerable.Repeat("61", length)) + "0B";
        var wrapped = BinaryWrap.Wrap(new string('a', length));
        Assert.Equal(expected, Convert.ToHexString(wrapped));
        Assert.Equal(length, BinaryWrap.Unwrap(wrapped)?.Length);
        Assert.Null(BinaryWrap.Unwrap([.. wrapped, 0x0B]));

        wrapped[17] = 0x05;
        Assert.Null(BinaryWrap.Unwrap(wrapped));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFile()
    {
        GameDataAsist.BinarySerialize("old", "file");
        // A folder at this path blocks the new file, so the write fails before the old one is
        // replaced.
        Directory.CreateDirectory(DataFolder.PathOf("file.new"));

        Assert.False(GameDataAsist.BinarySerialize("new", "file"));
        Assert.Equal("old", GameDataAsist.BinaryDeserialize("file"));
        Assert.Null(GameDataAsist.BinaryDeserialize("missing"));
    }

    [Fact]
    public void ArbitraryBytesAreNoStage()
    {
        // Keeps the header but not the length after it, so the random bytes get past the header
        // check and are read as length and content.
        var head = BinaryWrap.Wrap("")[..22];
        Gen.Byte.Array[0, 80].Sample(bytes =>
        {
            Assert.Null(BinaryWrap.Unwrap(bytes));
            Assert.Null(DataLoader.ReadStage(BinaryWrap.Unwrap([.. head, .. bytes, 0x0B])));
            Assert.Null(DataLoader.ReadStage(Convert.ToBase64String(bytes)));
            Assert.Null(DataLoader.ReadStage(Convert.ToBase64String(GameDataAsist.EncryptBytes(bytes))));
        }, iter: 2000, threads: 1);
    }
}
