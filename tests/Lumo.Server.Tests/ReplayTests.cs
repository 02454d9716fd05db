/*
 * Saves replay records through the replay endpoint and searches them by day, over HTTP with a
 * client of its own. The endpoint takes a multipart form built by NetworkCommandData and not the
 * enciphered body of the game calls, so the test posts through its own helper.
 */
using LUMO_REPLAYER;

namespace Lumo.Server.Tests;

public sealed class ReplayTests : ServerFixture
{
    [Fact]
    public void ASearchListsEveryRecordOfTheDayByScore()
    {
        const int Plays = 250;
        for (var play = 0; play < Plays; play++)
        {
            // The first play is dated a day earlier and must be missing from the search, which
            // leaves 249 of the 250 records.
            Assert.Equal(200, Post(NetworkCommandData.SaveReplay, new ReplayServerPushData
            {
                gamedata = new SaveGameData { wdate_key = play == 0 ? 20260301 : 20260302, score = play, result = 1 },
                level_data = "level",
                input_data = "inputs",
            }).Status);
        }

        var search = new SearchData
        {
            wdate_key = "20260302",
            score = 1,
            result = 2,
            use_item = 2,
            use_continue = 2,
            purchaser = 2,
            first_purchaser = 2,
            ingame_purchaser = 2,
        };
        var (status, body) = Post(NetworkCommandData.GetList, search);

        Assert.Equal(200, status);
        var scores = Json.Read<ReplayListData>(body).gamedata.ConvertAll(record => record.score);
        // Records are saved with rising scores and expected from 249 down to 1, so the order
        // cannot be that of saving. One reply has to hold them all.
        Assert.Equal(Enumerable.Range(1, Plays - 1).Reverse(), scores);
    }

    private (int Status, string Body) Post(string command, object payload)
    {
        // GetAwaiter().GetResult() blocks until the reply is there and throws the original
        // exception, not an AggregateException.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var form = new MultipartFormDataContent();
        foreach (var (name, value) in NetworkCommandData.Form(command, payload))
        {
            form.Add(new StringContent(value), name);
        }

        using var response = client.PostAsync(Server.Address + NetworkCommandData.Route, form).GetAwaiter().GetResult();
        return ((int)response.StatusCode, response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
    }
}
