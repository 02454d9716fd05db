using Lumo.Driver;
using Microsoft.Extensions.Time.Testing;

namespace Lumo.Server.Tests;

/// <summary>A server of its own for each test, spoken to over HTTP without the game.</summary>
public abstract class ServerFixture : IDisposable
{
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });

    protected ServerFixture()
    {
        Server = new TestServer(Folder, Clock);
        Server.Ready.Wait();
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("lumo-").FullName;

    protected FakeTimeProvider Clock { get; } = new(HeadlessHost.FirstMoment);

    protected TestServer Server { get; }

    protected GameData Tables => Server.Transact(call => call.Tables);

    public void Dispose()
    {
        _client.Dispose();
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>A POST of the body as it stands, or a GET without one.</summary>
    protected (int Status, string Body) Send(string path, string? body = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, Server.Address + path);
        request.Content = body is null ? null : new StringContent(body);
        request.Headers.ExpectContinue = body?.Length > ushort.MaxValue;
        using var response = _client.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return ((int)response.StatusCode, reader.ReadToEnd());
    }

    /// <summary>A game call. The body of a success comes back deciphered.</summary>
    protected (int Status, string Body) Try(IReqProtocol request)
    {
        var (status, body) = Send(ServerPaths.Game[request.GetType()], HTTPAsist.EncryptString(Json.Write(request)));
        return (status, status == 200 ? HTTPAsist.Decrypt(body)! : body);
    }

    protected T Ask<T>(IReqProtocol request)
    {
        var (status, body) = Try(request);
        Assert.True(status == 200, $"{status} {body}");
        return Json.Read<T>(body);
    }

    protected stResUser LogIn(string device = "phone", uint id = 0) =>
        Ask<LoginResProtocol>(new LoginReqProtocol { userId = id, deviceId = device }).user;

    protected T WithPlayer<T>(uint id, Func<Player, T> read) => Server.Transact(call => read(Player.Load(call, id)));

    /// <summary>Uploads a clear of each level, with three stars at the first try.</summary>
    protected SyncUserResProtocol UploadClears(uint id, params IEnumerable<int> levels) => Ask<SyncUserResProtocol>(new SyncUserReqProtocol
    {
        userId = id,
        levels =
        [
            .. levels.Select(level => new stReqLevel { level = (uint)level, bestStar = 3, tryTotal = 1, trySuccess = 1, tryBefore = 1 }),
        ],
    });
}
