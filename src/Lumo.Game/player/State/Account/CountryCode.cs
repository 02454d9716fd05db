namespace Quillmar.Game.User;

/// <summary>The reply of the geolocation service.</summary>
public sealed class CountryCode
{
    public string countryCode = "";
}
