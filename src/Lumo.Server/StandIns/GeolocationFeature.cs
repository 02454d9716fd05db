using System.Globalization;
using Quillmar.Game.User;

namespace Lumo.Server;

/// <summary>Stands in for the geolocation service. Every caller is on this machine, so it answers with this machine's region.</summary>
public sealed class GeolocationFeature : IFeature
{
    public void Map(Routes routes) => routes.Get("geo/json", (_, _) => Routes.JsonReply(new CountryCode
    {
        countryCode = CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } region] ? region : "",
    }));
}
