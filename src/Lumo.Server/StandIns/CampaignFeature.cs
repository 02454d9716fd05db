/*
 * Accepts a campaign trigger, checks its key, and stores one row per recipient with both names and
 * the time. The reply is an empty response object, whatever the number of recipients.
 */
using Microsoft.AspNetCore.Http;

namespace Lumo.Server;

/// <summary>Stands in for the engagement service's campaign trigger. There is no phone to push to, so it only keeps a record.</summary>
public sealed class CampaignFeature : IFeature
{
    /// <summary>
    /// There is no unique key, so sending the same campaign to the same recipient again adds
    /// another row.
    /// </summary>
    public string Schema => """
        CREATE TABLE IF NOT EXISTS campaign_messages (
            campaign TEXT NOT NULL, recipient TEXT NOT NULL, send_name TEXT NOT NULL, recv_name TEXT NOT NULL, time INTEGER NOT NULL)
        """;

    public void Map(Routes routes) => routes.Post("campaigns/trigger/send", Trigger);

    private static IResult Trigger(Call call, PlainRequest plain)
    {
        var request = PlainRequest.Parse<BrazePushReqProtocol>(plain.Body);
        // Compared with the configured key before any row is written, so a refused trigger leaves
        // no record.
        if (request.api_key != Settings.Get("BrazeRestApiKey"))
        {
            throw Refusal.BadRequest("The key is wrong.");
        }

        foreach (var recipient in request.recipients)
        {
            var names = recipient.trigger_properties;
            call.Sql.Execute($"""
                INSERT INTO campaign_messages
                VALUES ({request.campaign_id}, {recipient.external_user_id}, {names.send_name}, {names.recv_name}, {call.Now})
                """);
        }

        return Routes.JsonReply(new BrazePushResProtocol());
    }
}
