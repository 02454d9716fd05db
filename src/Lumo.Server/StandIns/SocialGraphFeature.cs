/*
 * Answers three GET routes out of the list of invented people. The two under graph/me find the
 * caller by the access_token of the request, while a picture is found by the id in its path and
 * needs no token.
 */
using Microsoft.AspNetCore.Http;
using Quillmar.Game.Services;
using Quillmar.Manager;

namespace Lumo.Server;

/// <summary>Stands in for the social platform's graph: who a token belongs to, their friends, and everybody's picture.</summary>
public sealed class SocialGraphFeature : IFeature
{
    private const uint DefaultPictureWidth = 100;
    private const uint MaxPictureWidth = 512;

    public void Map(Routes routes)
    {
        routes.Get("graph/me", (_, request) => Routes.JsonReply(Describe(Caller(request))));
        routes.Get("graph/me/friends", Friends);
        routes.Get("graph/{id}/picture", Picture);
    }

    /// <summary>
    /// A token that belongs to nobody ends the request as a bad request, so the handlers need no
    /// null check.
    /// </summary>
    private static InventedPerson Caller(PlainRequest request) =>
        InventedPerson.WithToken(request.Text("access_token")) ?? throw Refusal.BadRequest(LocalSocialPlatform.InvalidToken);

    private static FBFriendsData Describe(InventedPerson person) => new() { id = person.Id, name = person.Name };

    /// <summary>
    /// Everyone except the caller counts as a friend.
    /// </summary>
    private static IResult Friends(Call call, PlainRequest request) =>
        Routes.JsonReply(new FBFriends { data = [.. InventedPerson.Everyone.Except([Caller(request)]).Select(Describe)] });

    private static IResult Picture(Call call, PlainRequest request)
    {
        var person = InventedPerson.Everyone.FirstOrDefault(person => person.Id == request.Text("id")) ?? throw Refusal.NotFound("Nobody.");
        // Without a width the picture is 100 wide; otherwise 0 becomes 1 and 2000 becomes 512.
        var width = request.Text("width") is "" ? DefaultPictureWidth : Math.Clamp(request.Number("width"), 1, MaxPictureWidth);
        return Results.Bytes(Sprites.Require(person.Picture).ToJpeg((int)width), "image/jpeg");
    }
}
