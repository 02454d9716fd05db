using System.Text;
using System.Text.Json;

namespace Quillmar.Manager;

// One trip to the server and back.
public sealed partial class NetManager
{
    private const string HeaderValue = "application/json";

    private static IResProtocol? ReadReply(ReqQueued call, HttpCall exchange)
    {
        // Only a success is enciphered.
        var text = call.IsEncrypt && exchange.StatusCode == (int)eStatusCode.Success ? HTTPAsist.Decrypt(exchange.Text) : exchange.Text;
        try
        {
            // A null in a reply's list stands for nothing, so no handler meets one.
            return text is ['{', ..] ? (IResProtocol)Json.Read(text, call.ReplyType, skipsNullItems: true) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void StartRequest(ReqQueued call)
    {
        // A wipe or an account change meanwhile has let a kept call go, and it would count for whoever is logged in now.
        var isKept = IsStillKept(call);
        if (!isKept || !TrySend(call, exchange => Finish(call, exchange)))
        {
            EndWait(call);
            Fail(call.Failed, isLost: isKept);
            return;
        }

        _inFlight = call;
        BeginWait(call);
    }

    private bool TrySend(ReqQueued call, Action<HttpCall>? done)
    {
        call.ReqProtocol.UserId = Global.UserMgr.CurUserID;
        call.ReqProtocol.AppVersion = ProjectVersion.GetFullVersion();
        if (call is { Kept: { } kept, ReqProtocol: KeyedReqProtocol keyed })
        {
            keyed.requestKey = kept.key;
        }

        if (call.HttpMethods == HttpMethod.Get)
        {
            Global.Instance.AddSizeLog(0);
            Http.Get(call.Uri, done);
            return true;
        }

        var json = Json.Write(call.ReqProtocol);
        if ((call.IsEncrypt ? HTTPAsist.EncryptString(json) : json) is not { } body)
        {
            Logbook.Error($"The request to {call.Uri} could not be enciphered. Check the setting PayloadKey.");
            return false;
        }

        Global.Instance.AddSizeLog(Encoding.UTF8.GetByteCount(body));
        Http.Post(call.Uri, body, HeaderValue, done);
        return true;
    }

    // The call stays in flight while its handlers run, so that whatever they request is queued. What the reply pays reaches the disk
    // in the save that ends its kept call: a run that ended in between would have the call sent again and paid twice.
    private void Finish(ReqQueued call, HttpCall exchange)
    {
        if (!ReferenceEquals(call, _inFlight))
        {
            return;
        }

        var succeeded = false;
        Global.UserMgr.SaveTogether(() =>
        {
            Logbook.Guard(() =>
            {
                EndWait(call);
                succeeded = IsStillKept(call) && Deliver(call, exchange);
            });
            if (call.Kept is { } kept && IsAnswered(call, exchange))
            {
                Global.UserMgr.GetData<UserRequests>().Forget(kept.key);
            }
        });

        if (!succeeded)
        {
            Fail(call.Failed, isLost: !IsAnswered(call, exchange));
        }

        _inFlight = null;
    }

    /// <summary>
    /// Whether the server has decided on the call: it answered in its envelope, even with content that cannot be read, or it refused the
    /// call. A lost connection, a time-out, a server that failed and a success that is not the server's (such as a network's sign-in
    /// page) leave a keyed call to be sent again.
    /// </summary>
    private static bool IsAnswered(ReqQueued call, HttpCall exchange) =>
        exchange.State == HttpState.Finished && exchange.StatusCode switch
        {
            (int)eStatusCode.Success => !call.IsEncrypt || HTTPAsist.Decrypt(exchange.Text) is not null,
            >= 400 and < 500 => true,
            _ => ReadReply(call, exchange) is not null,
        };

    // A wipe or an answer to another sending of the same call has let it go, and its reply has been applied or belongs to nobody.
    private static bool IsStillKept(ReqQueued call) => call.Kept is not { } kept || Global.UserMgr.GetData<UserRequests>().IsKept(kept.key);

    // The managers are silent, but how a call ended is logged: it tells a server that is gone from one that refused.
    private bool Deliver(ReqQueued call, HttpCall exchange)
    {
        switch (exchange.State)
        {
            case HttpState.Aborted or HttpState.TimedOut:
                Logbook.Info($"Http Timeout({call.Uri} : {exchange.State})");
                return false;
            case HttpState.Error:
                Logbook.Error($"Http Error({call.Uri}): {exchange.Error}");
                return false;
        }

        if (exchange.StatusCode != (int)eStatusCode.Success)
        {
            Logbook.Error($"[ Fail - {exchange.StatusCode} ] httpReq.Response.DataAsText : {exchange.Text} ");
        }

        return call.Response?.Invoke(exchange.StatusCode, exchange.Headers, ReadReply(call, exchange), call.Result) ?? false;
    }
}
