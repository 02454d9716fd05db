using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Lumo.Server;

/// <summary>An HTTP request that has been read in full.</summary>
public sealed class PlainRequest
{
    private readonly HttpRequest _http;
    private readonly IFormCollection _form;

    private PlainRequest(HttpRequest http, IFormCollection form, string body)
    {
        _http = http;
        _form = form;
        Body = body;
    }

    /// <summary>Empty for a form.</summary>
    public string Body { get; }

    /// <summary>This server's base address as the caller reached it, ending with a slash.</summary>
    public string Origin => $"{_http.Scheme}://{_http.Host}/";

    /// <summary>Reads a record, refusing text that is not one. Lists of records never hold a null afterwards.</summary>
    public static T Parse<T>(string? json) =>
        Json.TryRead<T>(json, out var record) && !HoldsNull(Json.Read<object>(json!))
            ? record
            : throw Refusal.BadRequest("The request cannot be read.");

    /// <summary>A path parameter, form field or query value, or empty.</summary>
    public string Text(string name) =>
        _http.RouteValues[name] as string ?? _form[name].FirstOrDefault() ?? _http.Query[name].FirstOrDefault() ?? "";

    public uint Number(string name) => uint.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Refusal.BadRequest($"The {name} must be a number.");

    internal static async Task<PlainRequest> Read(HttpRequest http)
    {
        try
        {
            if (http.HasFormContentType)
            {
                return new PlainRequest(http, await http.ReadFormAsync(), "");
            }

            using var reader = new StreamReader(http.Body);
            return new PlainRequest(http, FormCollection.Empty, await reader.ReadToEndAsync());
        }
        catch (Exception cause) when (cause is IOException or InvalidDataException)
        {
            throw Refusal.BadRequest("The body is too large or broken off.");
        }
    }

    private static bool HoldsNull(object? value) => value switch
    {
        List<object?> items => items.Exists(item => item is null || HoldsNull(item)),
        Dictionary<string, object?> members => members.Values.Any(HoldsNull),
        _ => false,
    };
}
