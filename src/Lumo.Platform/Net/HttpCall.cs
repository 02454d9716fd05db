using System.Text;

namespace Lumo.Platform;

/// <summary>A request that was sent. It changes once, on the main thread, just before its callback runs.</summary>
public sealed class HttpCall
{
    private HttpReply _reply = new(HttpState.Pending);

    internal HttpCall(string address) => Address = address;

    public string Address { get; }

    public HttpState State => _reply.State;

    public bool IsDone => State != HttpState.Pending;

    /// <summary>A reply arrived and its status is not an error.</summary>
    public bool IsSuccess => State == HttpState.Finished && StatusCode < 400;

    /// <summary>0 without a reply.</summary>
    public int StatusCode => _reply.StatusCode;

    public byte[] Bytes => _reply.Body;

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>What went wrong, also for an error status; otherwise empty.</summary>
    public string Error => _reply.Error;

    /// <summary>The reply's headers, by name in any case.</summary>
    public IReadOnlyDictionary<string, string> Headers => _reply.Headers;

    internal CancellationTokenSource Cancellation { get; } = new();

    /// <summary>Gives the request up. Unless its reply is already in, it completes as aborted.</summary>
    public void Abort() => Cancellation.Cancel();

    internal void Complete(HttpReply reply) => _reply = reply;
}
