/*
 * Checks the envelope that HTTPAsist puts around a text: a fixed one must open, generated texts
 * must survive the round trip, and malformed bodies must give null. The constructor sets the key
 * before each test.
 */
using System.Text;
using CsCheck;

namespace Lumo.Game.Tests;

public sealed class PayloadCipherTests : IDisposable
{
    public PayloadCipherTests() => Settings.Set("PayloadKey", "0123456789ABCDEF0123456789ABCDEF");

    public void Dispose() => HostServices.Close();

    [Fact]
    public void AnEnvelopeMadeElsewhereIsRead() =>
        Assert.Equal("""{"res":"é"}""", HTTPAsist.Decrypt("""{"data":"YWJjZGVmZ2gwMTIzNDU2N09fONUONOPB99OoXz9Q9Aw="}"""));

    /// <summary>
    /// The characters stop below the surrogates, because a lone surrogate does not survive UTF-8.
    /// </summary>
    [Fact]
    public void EveryTextComesBackFromBehindAFreshVector() => Gen.String[Gen.Char[' ', '\uD7FF'], 0, 80].Sample(text =>
    {
        var envelope = HTTPAsist.EncryptString(text)!;
        var payload = Convert.FromBase64String(Json.Read<HTTPAsist.Body>(envelope).data);

        Assert.Equal(text, HTTPAsist.Decrypt(envelope));
        Assert.NotEqual(envelope, HTTPAsist.EncryptString(text));
        Assert.Matches("^[a-z0-9]{16}$", Encoding.ASCII.GetString(payload, 0, 16));
        // A block of vector precedes the padded text: 15 bytes give 32 in all, and 16 give 48,
        // because a full block gains another of padding.
        Assert.Equal(16 * (2 + (Encoding.UTF8.GetByteCount(text) / 16)), payload.Length);
    });

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData(""" {"data":"YWJjZGVmZ2gwMTIzNDU2N09fONUONOPB99OoXz9Q9Aw="}""")]
    [InlineData("""{"data":"%%%%"}""")]
    [InlineData("""{"data":"YWJj"}""")]
    [InlineData("""{"data":"YWJjZGVmZ2hpamtsbW5vcHFyc3Q="}""")]
    public void AnythingElseGivesNothing(string body) => Assert.Null(HTTPAsist.Decrypt(body));
}
